/*
 * Lays out the dull room and its disco twin in one tree, then attaches the controller and the
 * touch scripts. LevelCtrl55 hides the twin at the start and swaps the two when the switch is
 * pressed with the ball big enough. The zones over the ball's halves and the switch all work
 * through that one controller.
 */
using SkiaSharp;
using static Quibblix.Levels.L055.DiscoLightClips;

namespace Quibblix.Levels.L055;

/// <summary>A dull room and a mirror ball the size of an orange: spread it big with two fingers, and the switch starts the disco.</summary>
[Level(55)]
sealed class DiscoLightScene : LevelScene
{
    /// <summary>Each half of the ball takes a finger over a generous patch, wide enough for the ball at its biggest.</summary>
    static readonly Vector2 Half = new(170, 250);

    /// <summary>
    /// The alpha, 0xC8, is 200 of 255, so roughly a fifth of the room still shows through.
    /// </summary>
    static readonly SKColor Night = new(0x2A, 0x1B, 0x4A, 0xC8);

    public override Node Build()
    {
        // With Ball.X at 0 and Half.X at 170, the zones centre on -85 and 85 and meet at the
        // ball's middle.
        var root = Root(
            Scenery.LivingRoom().As(out var light),
            Group("dark room", Scenery.LivingRoom(), Slab(Screen.Width, Screen.Height, Night)).As(out var dark),
            Group("disco lights", Prop("disco-spots"), Prop("light-beams").At(Ball)).Looping(Sweeping).Untouchable().As(out var disco),
            Slab(4, 200, new SKColor(0x3B, 0x2A, 0x4A)).At(Ball.X, Ball.Y + 140),
            Prop("mirror-ball").Named("disco ball").At(Ball).Untouchable().As(out var ball),
            Prop("light-switch").Named("light switch").At(LightSwitch).As(out var lightSwitch),
            Video(Bored, out var boy).At(Boy),
            Video(Sulking, out var girl).At(Girl).Named("girl"),
            WaitingVideo(Dancing, out var dance),
            Zone("left half", Half.X, Half.Y).At(Ball.X - Half.X / 2, Ball.Y).As(out var left),
            Zone("right half", Half.X, Half.Y).At(Ball.X + Half.X / 2, Ball.Y).As(out var right));

        // Comes after the tree, whose out variables supply its nodes and players.
        var level = new LevelCtrl55
        {
            Panel_zoom = ball,
            Vid1 = boy,
            Vid2 = girl,
            VidFinal = dance,
            DiscoColorLed = disco,
            BgLight = light,
            BgDark = dark,
            LightSwitch = lightSwitch,
            idleChar = Sounds.Child.Sigh,
            DanceAud = Sounds.Disco,
            ZoomSound = Sounds.Sparkle,
            Switch = Sounds.Switch,
        };
        root.With(level, out var controller);
        left.With(new TouchScr { L55 = controller });
        right.With(new TouchScrR { L55 = controller });
        // Takes no controller, unlike the halves: it looks LevelCtrl55 up itself when pressed.
        girl.Node.With(new DragNDropDj());
        // Bound from the start; SwitchVideo itself turns early presses away.
        lightSwitch.OnPress(controller.SwitchVideo);
        boy.Node.Reacting(Moves.Shrug, Sounds.Child.Yawn, () => boy.Figure("boy"), 0.6f);
        return root;
    }

    /// <summary>
    /// Repeats by hand what play leaves behind: the ball at 1.8, the size LevelCtrl55 asks for, and
    /// the toggle flipped.
    /// </summary>
    public override Node Solved() => Root(Scenery.LivingRoom(), Slab(Screen.Width, Screen.Height, Night),
        Prop("disco-spots"), Prop("light-beams").At(Ball), Slab(4, 200, new SKColor(0x3B, 0x2A, 0x4A)).At(Ball.X, Ball.Y + 140),
        Prop("mirror-ball").At(Ball).Scaled(1.8f), Prop("light-switch").At(LightSwitch).Also(on => on["toggle"].Scale = new(1, -1)),
        Dancing.Still(2.4));
}
