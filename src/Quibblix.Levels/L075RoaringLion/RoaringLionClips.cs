namespace Quibblix.Levels.L075;

static class RoaringLionClips
{
    /// <summary>Where the den stands, and its size. All that happens in it is placed in its units, from the lion's feet.</summary>
    public static readonly Vector2 Den = new(-50, -335);

    public const float DenSize = 1.12f;

    /// <summary>How far the two bars stand to either side of him.</summary>
    public const float BarOffset = 70;

    /// <summary>The height, above his feet, at which the mouse gnaws the bars.</summary>
    public const float GnawHeight = 48;

    // It comes in from beyond the screen's right edge, along the den's floor.
    const float MouseSize = 1.08f, MouseStart = 450, MouseY = -4;

    /// <summary>From the mouse's start, where it stands to gnaw the right bar, and then the left one: its teeth at the bar.</summary>
    const float RightBar = BarOffset + 56 - MouseStart, LeftBar = -BarOffset + 56 - MouseStart;

    static readonly Motion Gnaw = Motion.Loop(0.16).Turn("head", (0, 0), (0.08, -14), (0.16, 0));

    /// <summary>He sits behind the bars, sighs, swishes his tail and blinks.</summary>
    public static Clip Waiting { get; } = new(() => Group(Leo()), Motion.Loop(3.2)
        .Bob("leo/body", 3, 3.2).Bob("leo/head", 4, 3.2, phase: 0.1).Swing("leo/head", 3, 6.4)
        .Swing("leo/tail", 14, 1.6).Turn("leo/earNear", (0, 0), (2.3, 0), (2.4, -14), (2.6, 0))
        .Switch("leo/eyes", (0, "eyesOpen"), (1.9, "eyesShut"), (2.05, "eyesOpen")));

    /// <summary>A tap: his ears flick and he lifts his head, but a single poke is not enough to stir him.</summary>
    public static Motion Stirred { get; } = Motion.Lasting(0.45)
        .Turn("head", (0, 0), (0.1, 6, Ease.Out), (0.45, 0, Ease.Smooth))
        .Turn("earNear", (0, 0), (0.08, -18), (0.3, 0)).Turn("earFar", (0, 0), (0.08, 18), (0.3, 0))
        .Switch("eyes", (0, "eyesWide"), (0.4, "eyesOpen"));

    /// <summary>
    /// Twice he throws his head back and roars; then he watches the mouse at work, and beams when the bars crack.
    /// Its times follow the rescue's: the roars at 0 and 4 s, the mouse from 5 s, the bars cracking at 7.9 s.
    /// </summary>
    public static Clip Roaring { get; } = new(() => Group(Leo()), Motion.Lasting(8.8)
        .Roar(0.1, 2.9).Roar(4.1, 5.9)
        .Switch("leo/eyes", (6, "eyesWide"), (8.1, "eyesSmiling"))
        .Turn("leo/head", (6, 0), (6.4, -6, Ease.Smooth), (7.8, -6), (8.1, 4, Ease.OutBack))
        .Leap("leo", 7.9, 8.3, height: 34).Squash("leo", at: 8.3, share: 0.1)
        .Show("leo/grin", 8.1)
        .Swing("leo/tail", 16, 0.8));

    static Motion Roar(this Motion motion, double from, double to) => motion
        .Turn("leo/head", (from, 0), (from + 0.25, 12, Ease.Out), (to - 0.2, 12), (to, 0, Ease.Smooth))
        .Scale("leo/head", (from, 1), (from + 0.25, 1.1, Ease.OutBack), (to - 0.2, 1.1), (to, 1))
        .Sway("leo/head", 3, 0.08, from: from + 0.3, to: to - 0.3)
        .Pulse("leo/mane", 0.05, 0.16, from: from + 0.2, to: to - 0.2)
        .Show("leo/mouth", from + 0.1, to - 0.1).Switch("leo/eyes", (from + 0.1, "eyesShut"), (to - 0.1, "eyesOpen"));

    /// <summary>The roar's sound waves, which throb while they show.</summary>
    public static Motion Throbbing { get; } = Motion.Loop(0.3).Pulse("", 0.08, 0.3)
        .MoveX("left", (0, 0), (0.15, -10), (0.3, 0)).MoveX("right", (0, 0), (0.15, 10), (0.3, 0));

    /// <summary>
    /// The mouse comes running at the roar, gnaws through the right bar and then the left one, and jumps back as they crack.
    /// It starts 5 s into the rescue, so that the bars crack at 2.9 s.
    /// </summary>
    public static Clip Gnawing { get; } = new(() => Group(Mouse().At(MouseStart, MouseY)), Motion.Lasting(3.8)
        .Play("mouse", AnimalMoves.Run, 0, 0.9)
        .MoveX("mouse", (0, 0), (0.9, RightBar, Ease.Out), (1.7, RightBar), (2.0, LeftBar, Ease.Smooth), (2.9, LeftBar),
            (3.3, LeftBar + 150, Ease.Out))
        .Bob("mouse", 18, 0.3, from: 1.7, to: 2.0)
        .Play("mouse", Gnaw, 0.95, 1.7).Play("mouse", Gnaw, 2.05, 2.9)
        .Play("mouse", AnimalMoves.Startle, 2.9, 3.3).Leap("mouse", 2.9, 3.3, height: 50)
        .Play("mouse", AnimalMoves.Happy, from: 3.3)
        .CueSound(0.95, Sounds.Chomp, 0.7f, channel: 3).CueSound(1.35, Sounds.Chomp, 0.7f, channel: 3)
        .CueSound(2.05, Sounds.Chomp, 0.7f, channel: 3).CueSound(2.45, Sounds.Chomp, 0.7f, channel: 3));

    /// <summary>Chips fly off a bar that cracks.</summary>
    public static Motion Cracking { get; } = Motion.Lasting(0.5)
        .PopIn("crack", 0, 0.1)
        .Leap("chip1", 0, 0.45, height: 60, x: 70, y: -90).Spin("chip1", 360, 0, 0.45)
        .Leap("chip2", 0, 0.5, height: 90, x: 110, y: -60).Spin("chip2", -300, 0, 0.5)
        .Leap("chip3", 0, 0.4, height: 40, x: 50, y: -110).Spin("chip3", 260, 0, 0.4)
        .Leap("chip4", 0, 0.5, height: 70, x: 130, y: -100).Spin("chip4", -360, 0, 0.5)
        .Leap("chip5", 0, 0.45, height: 110, x: 40, y: -40).Spin("chip5", 300, 0, 0.45);

    /// <summary>Out of his den, the lion sits with his rescuer on his head, both beaming.</summary>
    public static Clip Together { get; } = new(
        () => Group(Prop("broken-log").At(-180, -92).Turned(8), Prop("broken-log").At(150, -100).Turned(-6).Mirrored(),
            Leo().At(10, -80).Scaled(1.08f).HoldingIn("hold", Mouse().Named("friend").At(-4, -14).Scaled(0.75f))),
        Motion.Loop(2)
            .Switch("leo/eyes", (0, "eyesSmiling")).Show("leo/grin").Swing("leo/tail", 18, 1).Swing("leo/head", 4, 2)
            .Bob("leo/body", 4, 1).Play("friend", AnimalMoves.Happy));

    static Node Leo() => Prop("lion").Named("leo");

    static Node Mouse() => Cast.Mouse.Named("mouse").Scaled(MouseSize).Mirrored();
}
