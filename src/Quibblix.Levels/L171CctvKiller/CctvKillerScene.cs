/*
 * Builds the street with its suspects and hidden camera, and a still picture of the solved case.
 * Level171Ctrl holds the state, while this scene hands it the nodes and two callbacks, Denies and
 * Caught, that act on the figures. A double tap on the camera calls ShowRecording, which opens the
 * monitor and makes the old lady convictable; her next tap then leads through ConfirmKiller to
 * Caught. Until then her taps only bring a denial.
 */
using static Quibblix.Levels.L171.CctvKillerClips;

namespace Quibblix.Levels.L171;

/// <summary>
/// A man lies knocked out on a rainy street between a masked shady type and a sweet old lady. Behind the lamp post hides a camera:
/// its recording shows the old lady did it.
/// </summary>
[Level(171)]
sealed class CctvKillerScene : LevelScene
{
    static readonly Vector2 Camera = new(-228, 238), Monitor = new(112, 140), ShadyAt = new(-30, -318), GrannyAt = new(226, -322), VictimAt = new(70, -448);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var post = new Level171Post { ShowsHold = true };
        // Wobble and shudder act on the picture inside the group, so they leave the position of
        // the group, which carries the post's script, alone.
        var lampPost = Group("lamp post", Prop("lamp-post").As(out var postPicture)).At(Level171Post.Rightmost, Level171Post.Y)
            .With(post).Reacting(Reactions.Shudder(3), Sounds.Clang, () => postPicture);
        post.onLongPress = () =>
        {
            postPicture.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Creak, 0.6f);
        };

        // Her press handler is added in the controller's Wake, not here. The ClickWrong is handed
        // out so that ShowRecording can disable it; the shady one's is not passed on.
        var granny = Granny.Named("granny").HoldingIn("holdRight", Bag()).Looping(Innocent).At(GrannyAt).Mirrored()
            .With(new ClickWrong(), out var grannyWrong);
        var shady = Shady.Named("shady").HoldingIn("head", Effects.Sweat.Playing().At(60, 120)).Looping(Moves.Idle).At(ShadyAt)
            .With(new ClickWrong()).Reacting(Moves.ShakeHead, Sounds.Man.No);
        var fury = Effects.Anger.Playing().Named("fury").At(GrannyAt.X + 10, GrannyAt.Y + 430).Hidden();

        // The monitor and the clip inside it both start out of sight, so ShowRecording has to set
        // Footage.Active as well as Recording.Shown.
        var monitor = Group("footage", Prop("cctv-monitor"), Screen(WaitingVideo(Recording, out var recording))).At(Monitor).Untouchable().Hidden();
        var camera = Group("camera", Prop("cctv-camera").Looping(Motion.Loop(1.2).Hide("led", 0.6, 1.2)), Zone("lens", 92, 96).At(0, 0))
            .At(Camera).Reacting(Reactions.Wobble, mover: null);

        // Quibblix.Engine.Screen is written in full because plain Screen in this class means the
        // method that frames the monitor's picture.
        var ctrl = new Level171Ctrl
        {
            Footage = monitor,
            Recording = recording,
            Killer = granny,
            KillerWrong = grannyWrong,
            Block = Zone("block", Quibblix.Engine.Screen.Width, Quibblix.Engine.Screen.Height).Blocking().Hidden(),
            ZoomSound = Sounds.Camera,
            tapSound = Sounds.Tap,
            Denies = () =>
            {
                granny.Perform(WhoMe);
                Audio.PlaySoundLevel3(Sounds.Elder.Giggle, 0.7f);
            },
            Caught = () =>
            {
                granny.Perform(Unmasked);
                fury.Active = true;
                shady.Wearing(Face.Laughing).Perform(Moves.Cheer);
                Audio.PlaySoundLevel3(Sounds.Elder.Angry, 0.8f);
                Audio.PlaySoundLoop(Sounds.Siren, 0.5f);
            },
        };
        // Each tap clicks through CameraClick, and two in one fixed window also start the
        // recording.
        camera.OnPress(ctrl.CameraClick).With(new DoubleTap(ctrl.ShowRecording) { FixedWindows = true });
        monitor.With(new Level171FootageCtrl { Recording = recording, Footage = monitor });

        // Order matters: the lamp post comes after the camera it hides, and the block comes last
        // so that it covers everything once she is caught.
        return Root(Scenery.Street(Look.Rain),
                camera,
                lampPost,
                shady,
                granny,
                fury,
                Victim.Named("victim").HoldingIn("head", Effects.Stars.Playing().At(10, 120)).Looping(Moves.Lie).At(VictimAt)
                    .Reacting(Reactions.Shudder(4), Sounds.Man.Ouch),
                monitor,
                ctrl.Block)
            .With(ctrl);
    }

    /// <summary>
    /// At 3.4 seconds of the recording the blow at 1.85 is past, the man has lain still since 3.2
    /// and the old lady smiles smugly. Unmasked is frozen at 0.6, just after its first whack at
    /// 0.55. The with expression copies Shady, so the shared figure keeps its frightened face.
    /// </summary>
    public override Node Solved() => Root(Scenery.Street(Look.Rain),
        Prop("cctv-camera").At(Camera),
        Prop("lamp-post").At(Level171Post.Leftmost, Level171Post.Y),
        Moves.Cheer.Freeze((Shady with { Face = Face.Laughing }).ToNode().At(ShadyAt), 0.3),
        Unmasked.Freeze(Granny.ToNode().HoldingIn("holdRight", Bag()).At(GrannyAt).Mirrored(), 0.6),
        Effects.Anger.At(GrannyAt.X + 10, GrannyAt.Y + 430),
        Moves.Lie.Freeze(Victim.ToNode().HoldingIn("head", Effects.Stars.At(10, 120)).At(VictimAt), 0.5),
        Group(Prop("cctv-monitor"), Screen(Recording.Still(3.4))).At(Monitor));

    /// <summary>The monitor's screen, which shows only what lies within it.</summary>
    static Node Screen(Node picture) => Group("screen", picture).Sized(328, 218).At(0, -3).Also(view => view.ClipsChildren = true);
}
