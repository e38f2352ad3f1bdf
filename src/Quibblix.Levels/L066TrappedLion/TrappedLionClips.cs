namespace Quibblix.Levels.L066;

static class TrappedLionClips
{
    public const float LionSize = 0.88f, MouseSize = 1.1f;

    /// <summary>The middle of the cage's floor, from the lion's place.</summary>
    public static readonly Vector2 CageFloor = new(60, -163);

    /// <summary>Where the three front bars stand, from the middle of the cage's floor.</summary>
    public static readonly float[] Bars = [-75, 0, 75];

    /// <summary>He sits in the cage, sighs, swishes his tail and blinks.</summary>
    public static Clip Trapped { get; } = new(() => Group(Prop("cage-back"), Lion()), Motion.Loop(2.4)
        .Bob("lion/body", 3, 2.4).Bob("lion/head", 4, 2.4, phase: 0.1).Swing("lion/head", 3, 4.8)
        .Swing("lion/tail", 14, 2.4).Turn("lion/earNear", (0, 0), (1.9, 0), (2, -14), (2.2, 0))
        .Switch("lion/eyes", (0, "eyesOpen"), (1.6, "eyesShut"), (1.75, "eyesOpen")));

    /// <summary>He throws his head back and roars for help.</summary>
    public static Motion Roar { get; } = Motion.Lasting(1.3)
        .Turn("head", (0, 0), (0.25, 10, Ease.Out), (1.05, 10), (1.3, 0, Ease.Smooth))
        .Scale("head", (0, 1), (0.25, 1.08, Ease.OutBack), (1.05, 1.08), (1.3, 1))
        .Show("mouth", 0.2, 1.1).Switch("eyes", (0.2, "eyesShut"), (1.1, "eyesOpen"))
        .Sway("head", 3, 0.08, from: 0.3, to: 1);

    /// <summary>A finger on the cage: he looks up, wide-eyed, hoping.</summary>
    public static Motion Hopeful { get; } = Motion.Lasting(1)
        .Turn("head", (0, 0), (0.2, 8, Ease.Out), (0.8, 8), (1, 0)).Switch("eyes", (0, "eyesWide"), (0.9, "eyesOpen"))
        .Swing("tail", 20, 0.3, to: 0.9);

    /// <summary>Held long enough, the cage can roll: he grips its floor and leans the way it will go.</summary>
    public static Motion Rolling { get; } = Motion.Lasting(0.8)
        .Turn("figure", (0, 0), (0.2, 9, Ease.Out), (0.6, 9), (0.8, 0)).Switch("eyes", (0, "eyesWide"), (0.7, "eyesOpen"));

    /// <summary>The bars are gone: he cannot believe it, and beams.</summary>
    public static Motion Surprised { get; } = Motion.Lasting(0.8)
        .Leap("figure", 0, 0.4, height: 30).Switch("eyes", (0, "eyesWide"), (0.5, "eyesSmiling")).Show("grin", 0.5);

    static readonly Motion Gnaw = Motion.Loop(0.16).Turn("head", (0, 0), (0.08, -12), (0.16, 0));

    static readonly Vector2 Door = new(235, -355);

    /// <summary>
    /// From its door the mouse runs to the cage, hops onto the floor and gnaws through each bar in turn, then leaps off and dances.
    /// The cage stands where the lion was moved to.
    /// </summary>
    public static Clip Gnawing { get; } = new(() => Group(Prop("open-door"), Mouse().HoldingIn("head", Prop("splinters").Named("chips")
            .At(62, -38).Scaled(0.45f).Invisible())),
        Motion.Lasting(5.8)
            .Play("mouse", AnimalMoves.Run, 0, 0.85)
            .Move("mouse", (0, 0, 0), (0.2, 0, 0), (0.6, -40, -50, Ease.Linear), (0.85, BarX(2) + 50, 4, Ease.Out),
                (1.45, BarX(2) + 50, 4), (1.6, BarX(1) + 50, 4, Ease.Smooth), (2.05, BarX(1) + 50, 4),
                (2.2, BarX(0) + 50, 4, Ease.Smooth), (2.7, BarX(0) + 50, 4), (3.3, -20, -80, Ease.Smooth))
            .Bob("mouse", 20, 0.2, from: 2.7, to: 3.3)
            .Bob("mouse", 16, 0.15, from: 0.6, to: 0.85)
            .Play("mouse", Gnaw, 0.9, 1.45).Play("mouse", Gnaw, 1.6, 2.05).Play("mouse", Gnaw, 2.2, 2.65)
            .Show("mouse/chips", 0.9, 1.45).Show("mouse/chips", 1.6, 2.05).Show("mouse/chips", 2.2, 2.65)
            .Swing("mouse/chips", 20, 0.1, from: 0.9, to: 2.65)
            .Play("mouse", AnimalMoves.Run, 2.7, 3.3).Play("mouse", AnimalMoves.Happy, from: 3.3)
            .CueSound(0, Sounds.DoorOpen, 0.5f, channel: 3)
            .CueSound(0.9, Sounds.Chomp, 0.8f, channel: 3).CueSound(1.6, Sounds.Chomp, 0.8f, channel: 3)
            .CueSound(2.2, Sounds.Chomp, 0.8f, channel: 3).CueSound(2.7, Sounds.Crack, 0.8f, channel: 3));

    /// <summary>Out of the open cage, the lion sits with his rescuer on his head, both beaming.</summary>
    public static Clip Freed { get; } = new(() => Group(EmptyCage(), Lion().At(-90, -60).HoldingIn("hold", Mouse().At(0, -12).Scaled(1 / LionSize * 0.8f))),
        Motion.Loop(2)
            .Switch("lion/eyes", (0, "eyesSmiling")).Show("lion/grin").Swing("lion/tail", 18, 1).Swing("lion/head", 4, 2)
            .Bob("lion/body", 4, 1).Play("mouse", AnimalMoves.Happy));

    /// <summary>Where a bar stands, from the mouse's door, once the cage has reached the door.</summary>
    static float BarX(int bar) => -33 + CageFloor.X + Bars[bar] - Door.X;

    public static Vector2 MouseDoor => Door;

    static Node Lion() => Prop("caged-lion").Named("lion").Scaled(LionSize);

    static Node Mouse() => Cast.Mouse.Named("mouse").Scaled(MouseSize).Mirrored();

    static Node EmptyCage() => Group([Prop("cage-back"), Prop("cage-frame"), .. Bars.Select(x => Prop("bar-stub").At(x, 0))]);

    /// <summary>Lines burst from round his head with each roar.</summary>
    public static Motion Shouting { get; } = Motion.Lasting(1.3).Hide("", 0, 0.2).Hide("", 1.15)
        .PopIn("left", 0.2, 0.2).PopIn("middle", 0.25, 0.2).PopIn("right", 0.3, 0.2)
        .Pulse("", 0.08, 0.16, from: 0.45, to: 1.1);

    /// <summary>The mouse at its window watches the cage, and blinks.</summary>
    public static Motion Peeping { get; } = Motion.Loop(3).Bob("peeker", 3, 1.5).Turn("peeker", (0, 0), (1.2, -6), (2.4, -6), (3, 0))
        .Switch("eyes", (0, "eyesOpen"), (2.6, "eyesShut"), (2.75, "eyesOpen"));

    /// <summary>Tapped, it ducks below the sill and bobs up again.</summary>
    public static Motion Ducking { get; } = Motion.Lasting(0.8).MoveY("peeker", (0, 0), (0.15, -22, Ease.Out), (0.45, -22), (0.8, 0, Ease.OutBack))
        .Switch("eyes", (0, "eyesShut"), (0.55, "eyesOpen"));

    /// <summary>The fig tree shakes its crown.</summary>
    public static Motion Shaking { get; } = Motion.Lasting(0.7).Swing("crown", 4, 0.18, to: 0.7).Sway("crown", 5, 0.12, to: 0.5);

    /// <summary>Chips of a bar fly off.</summary>
    public static Motion Flying { get; } = Motion.Lasting(0.8)
        .Leap("chip1", 0, 0.6, height: 60, x: 70, y: -90).Spin("chip1", 360, 0, 0.6)
        .Leap("chip2", 0, 0.7, height: 90, x: 110, y: -60).Spin("chip2", -300, 0, 0.7)
        .Leap("chip3", 0, 0.5, height: 40, x: 50, y: -110).Spin("chip3", 260, 0, 0.5)
        .Leap("chip4", 0, 0.7, height: 70, x: 130, y: -100).Spin("chip4", -360, 0, 0.7)
        .Fade("", (0.5, 1), (0.8, 0));

    /// <summary>A cloud of dust churns where the lion scrambles out, a paw and his mane showing.</summary>
    public static Motion Scuffling { get; } = Motion.Lasting(3).PopIn("", 0, 0.25)
        .Pulse("puffs", 0.05, 0.3).Spin("stars", 360, 0, 3).Swing("paw", 30, 0.2).Swing("tail", 24, 0.24).Swing("tuft", 20, 0.3)
        .Sway("", 5, 0.1);

    /// <summary>It sighs and settles.</summary>
    public static Motion Fizzling { get; } = Motion.Lasting(1.2).Scale("", (0, 1), (1.2, 0.9, Ease.In))
        .Hide("paw", 0.1).Hide("tuft", 0.1).Hide("tail", 0.1).Hide("stars", 0.1).Pulse("puffs", 0.04, 0.2).CueSound(0, Sounds.Deflate, 0.5f, channel: 3);
}
