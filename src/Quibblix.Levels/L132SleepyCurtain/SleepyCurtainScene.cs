/*
 * Builds the playable bedroom and the still picture of its solution. Build makes the controller
 * first, handing it the sleeping and waking players and the nodes for darkness, light and snoring,
 * and then places those same nodes in the tree. The curtain's drag zone gets that controller and
 * the curtain node, so a drag there can reach both. Solved makes fresh nodes from the shared
 * positions, so a change to the room's layout usually has to be made in both methods.
 */
using static Quibblix.Levels.L132.SleepyCurtainClips;

namespace Quibblix.Levels.L132;

/// <summary>No alarm clock or horn wakes this sleepyhead: open the curtain wide, and the morning sun does it.</summary>
[Level(132)]
sealed class SleepyCurtainScene : LevelScene
{
    /// <summary>
    /// CurtainTop sits near the window's left side, not over its middle: the drag zone, 310 wide
    /// about x -165, starts at -320, and the curtain hangs from -318. Scaling the curtain's width
    /// therefore gathers it towards that side.
    /// </summary>
    static readonly Vector2 Window = new(-165, 150), CurtainTop = new(-318, 334), Bed = new(64, -445), Girl = new(66, -387),
        Clock = new(212, 44), Horn = new(-268, -80);

    /// <summary>The duvet lies a little to the foot of the bed, so that her face shows on the pillow.</summary>
    static readonly Vector2 Duvet = Bed + new Vector2(26, 0);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var curtain = Prop("curtain").Named("curtainPicture").At(CurtainTop);
        var sleeper = Video(Sleeping, out var sleeping).At(Girl).Scaled(Size);
        var wakingUp = WaitingVideo(WakingUp, out var waking).At(Girl).Scaled(Size);
        var ctrl = new Level132Ctrl
        {
            sunShine = Prop("sunbeams").Named("sunshine").Faded(0).Hidden(),
            bg = Slab(Screen.Width, Screen.Height, new SKColor(0x24, 0x1A, 0x4D)).Named("dark"),
            shineImage = Sunlit().Hidden(),
            sleepVFX = Effects.Zzz.Playing().Named("zzz").At(Girl + new Vector2(-150, 170)),
            girlNormal = sleeping,
            girlWakeup = waking,
            levelSuccessSound = Sounds.Birdsong,
        };
        // The order is the layering: the sleeper lies between bed frame and duvet, and the dark
        // slab comes after the furniture but before the glow and window, which it must not dim.
        // The curtain follows the window it hides.
        return Root(Scenery.Bedroom(),
                Noisy("timepiece", "alarm-clock", "clock", Clock, Ringing, Sounds.AlarmClock),
                Noisy("horn", "toy-horn", "horn", Horn, Honking, Sounds.Horn),
                Prop("bed-frame").At(Bed).Scaled(Size).Untouchable(),
                sleeper, wakingUp,
                Prop("duvet").At(Duvet).Scaled(Size).Untouchable(),
                Zone("girl", 420, 200).At(Bed + new Vector2(0, 110)).With(new Level132Drop()),
                ctrl.bg, ctrl.shineImage,
                Glow(), Prop("tall-window").At(Window), curtain, Prop("curtain-rail").At(Window.X, CurtainTop.Y + 4),
                Zone("curtain", 310, 360).At(Window).With(new DragCurtain { lvlCtrl = ctrl, curtain = curtain, dragCurtainSound = Sounds.Swish }),
                ctrl.sleepVFX, ctrl.sunShine)
            .With(ctrl);
    }

    /// <summary>
    /// The dark slab, the glow and the snoring are left out, and the light that starts hidden in
    /// Build is shown here from the start.
    /// </summary>
    public override Node Solved() => Root(Scenery.Bedroom(),
        Prop("alarm-clock").At(Clock).Scaled(0.8f), Prop("toy-horn").At(Horn).Scaled(0.8f),
        Prop("bed-frame").At(Bed).Scaled(Size), Awake().At(Girl).Scaled(Size), Prop("duvet").At(Duvet).Scaled(Size),
        Sunlit(),
        Prop("tall-window").At(Window), Prop("curtain").At(CurtainTop).Scaled(Gathered, 1), Prop("curtain-rail").At(Window.X, CurtainTop.Y + 4),
        Prop("sunbeams"));

    /// <summary>
    /// Taken from the drag script, so the solved curtain keeps the width that script defines.
    /// </summary>
    const float Gathered = DragCurtain.Gathered;

    // The warm light over the whole room once the sun is in.
    static Node Sunlit() => Slab(Screen.Width, Screen.Height, new SKColor(0xFF, 0xE9, 0xA0, 0x26)).Named("sunlit");

    // The morning behind the curtain shows round its edges.
    static Node Glow() => Prop("window-glow").At(Window).Untouchable();

    /// <summary>
    /// The 0.8 scale is repeated in Solved, so change both together.
    /// </summary>
    static Node Noisy(string name, string drawing, string moving, Vector2 at, Motion motion, Sound noise) =>
        Prop(drawing).Named(name).At(at).Scaled(0.8f).With(new Level132Drag { anim = motion, noise = noise, picture = moving });
}
