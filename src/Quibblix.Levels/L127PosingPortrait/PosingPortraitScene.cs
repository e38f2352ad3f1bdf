/*
 * Builds a gallery where a camera symbol is pulled off a sign to become a real camera, whose flash
 * makes the sitter pose. Holding the symbol unlocks Level127Drag; once it is pulled past
 * TurnDistance, Level127Ctrl hides it and shows the tripod camera, and a click there runs CamOn,
 * which swaps the still sitter for the posing one. Build creates the nodes first, then the
 * scripts, since each script needs nodes or another script handed to it.
 */
using static Quibblix.Levels.L127.PosingPortraitClips;

namespace Quibblix.Levels.L127;

/// <summary>Three portraits stand in a gallery; one of them is a woman holding very still. A camera's flash makes her pose.</summary>
[Level(127)]
sealed class PosingPortraitScene : LevelScene
{
    const float FrameFoot = -258, FrameScale = 0.95f, SignScale = 0.88f;

    /// <summary>
    /// A frame is 220 wide at scale 0.95, so 209 on stage; steps of 232 leave gaps of 23.
    /// </summary>
    static readonly Vector2 Left = new(-232, FrameFoot), Middle = new(0, FrameFoot), Right = new(232, FrameFoot);
    static readonly Vector2 Sign = new(-222, -452), Tripod = new(180, -440);

    /// <summary>Where the symbol sits on the sign, in the sign's own units.</summary>
    static readonly Vector2 OnTheBoard = new(0, 241);

    /// <summary>Where the turned camera's flash goes off, from its feet.</summary>
    static readonly Vector2 Lens = new(0, 305);

    /// <summary>Where the sitter stands in her frame, and her sweat on her brow.</summary>
    static readonly Vector2 InTheFrame = new(0, 24), Brow = new(30, 356);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The still sitter comes before portrait-frame and the posing one after it, so she steps
        // out in front of the frame. The symbol's scale of 0.25 must match OnTheSign in
        // Level127Drag, which sets that size on release. The flash is untouchable, so the camera
        // beneath it can be tapped again while it fades.
        var root = Root(Scenery.Of("gallery"),
            Group("Panel_zoom",
                    Portrait("gentleman portrait", Left, "#5E7FB8", Gentleman()).As(out var gentleman),
                    Group("sitter's frame",
                        Canvas("#C8799A"),
                        Video(HoldingStill, out var still).At(InTheFrame),
                        Prop("portrait-frame").Untouchable(),
                        WaitingVideo(Posing, out var posing).At(InTheFrame),
                        Effects.Sweat.Named("sweat").At(Brow).Hidden().As(out var sweat)).At(Middle).Scaled(FrameScale),
                    Zone("sitter", 165, 360).At(Middle + new Vector2(0, 200)).As(out var sitter),
                    Portrait("king portrait", Right, "#6FA58C", King()).As(out var king))
                .As(out var gallery),
            Group("stand", Prop("photo-sign"),
                    Spot("CenterPos", OnTheBoard.X, OnTheBoard.Y).As(out var centre),
                    Prop("camera-icon").Named("camera symbol").At(OnTheBoard).Scaled(0.25f).As(out var symbol))
                .At(Sign).Scaled(SignScale).With(new Level127Stand(), out var stand).As(out var standNode),
            Prop("camera-tripod").Named("camera").At(Tripod).Scaled(0.76f).Hidden().As(out var camera),
            Group("flash", Slab(Screen.Width, Screen.Height, SKColors.White.WithAlpha(230)), Prop("camera-flash").At(Tripod + Lens))
                .Untouchable().Hidden().As(out var flash));
        root.With(new Level127ZoomCtrl { Panel_zoom = gallery }, out var zoom);
        gentleman.With(new Level127L { L127ZC = zoom });
        king.With(new Level127R { L127ZC = zoom });

        // Level127Ctrl compares the symbol's own X with 25, which measures the pull evenly both
        // ways only because OnTheBoard.X is 0.
        symbol.With(new Level127Drag { L127S = stand }, out var drag).OnHold(drag.LongPress);
        symbol.OnPress(() => symbol.Perform(Reactions.Wobble));
        // Each tap puts the sweat back on the brow before it runs, wherever the last run left it.
        sitter.OnPress(() =>
        {
            still.Figure().Perform(Caught);
            (sweat.Active, sweat.Position) = (true, Brow);
            sweat.Perform(Sweating);
            Audio.PlaySoundLevel3(Sounds.Woman.Gasp, 0.4f);
        });
        // standPlace is read after the tree is built, when the stand has its place among its
        // siblings; Step keeps restoring that index.
        var level = new Level127Ctrl
        {
            CameraPos = symbol,
            CameraStand = standNode,
            CenterPos = centre,
            OppoCam = camera,
            Flash = flash,
            GirlObj = posing,
            stillGirl = still,
            CamSound = Sounds.Camera,
            standPlace = standNode.SiblingIndex,
        };
        camera.OnClick(level.CamOn);
        return root.With(level);
    }

    /// <summary>
    /// The posing sitter is outside the frame group here, so the frame's scale is applied by hand:
    /// her Y is -258 + 24 * 0.95 = -235.2. At 1.6 seconds she is settling back from PoseSwayed
    /// (1.3) into Pose (1.8).
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("gallery"),
        Portrait("", Left, "#5E7FB8", Gentleman()), Group(Canvas("#C8799A"), Prop("portrait-frame")).At(Middle).Scaled(FrameScale),
        Portrait("", Right, "#6FA58C", King()), Prop("photo-sign").At(Sign).Scaled(SignScale), Prop("camera-tripod").At(Tripod).Scaled(0.76f),
        Posing.Still(1.6).At(Middle + InTheFrame * FrameScale).Scaled(FrameScale));

    // A painted sitter in front of a painted sky, in a gilt frame that stands on the floor.
    static Node Portrait(string name, Vector2 foot, string sky, Node sitter) =>
        Group(name, Canvas(sky), Painted.Freeze(sitter, 0).At(InTheFrame), Prop("portrait-frame"))
            .At(foot).Scaled(FrameScale).Sized(220, 442).Pivoted(0.5f, 0);

    static Node Canvas(string sky) => Prop("portrait-canvas", [("#5E7FB8", sky)]).At(0, 20);
}
