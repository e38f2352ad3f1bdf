namespace Quibblix.Levels.L144;

static class SharkCycloneClips
{
    /// <summary>How far the shark's loop reaches from its middle, across and into the distance.</summary>
    public const float LoopAcross = 120, LoopDeep = 42;

    public const double LapSeconds = 4.8;

    const float BoySize = 1.05f;

    /// <summary>How deep he is in the water, below his feet: he shows from the chest up.</summary>
    const float Sink = 150;

    static readonly Person Swimmer = Cast.Boy with
    {
        Outfit = Outfit.Shorts,
        Top = Tones.Yellow,
        Bottom = Tones.Red,
        Shoes = null,
        Hair = Hair.Spiky,
        Face = Face.Afraid,
    };

    static readonly Stance Afloat = Stance.Rest.Arms(70, 20).Head(-4).Wear(Face.Afraid);
    static readonly Stance Paddling = Stance.Rest.Arms(50, -10).Head(-2).Wear(Face.Afraid);

    /// <summary>He treads water, eyes on the fin, and calls for help.</summary>
    public static Clip Treading { get; } = new(() => Group(Boy(), Prop("swim-ripple").Named("ripple"), Effects.Sweat.Named("sweat").At(30, 220)),
        Motion.Loop(1.6)
            .Play("bather/boy", Act.Loop(1.6f, Afloat, Paddling)).Bob("bather", 6, 1.6).Pulse("ripple", 0.05, 0.8)
            .Effect("sweat", Effects.Sweat));

    static readonly Motion Crawl = Act.Loop(0.8f,
        Stance.Rest.RightArm(150, 10).LeftArm(20, 10).Lean(20).Wear(Face.Happy),
        Stance.Rest.RightArm(30, 10).LeftArm(150, 10).Lean(20).Wear(Face.Happy));

    /// <summary>He swims off to the island with a happy crawl, smaller and smaller with the distance.</summary>
    public static Clip Escaping { get; } = new(() => Group(Boy(), Prop("swim-ripple").Named("ripple")),
        Motion.Lasting(10)
            .Play("bather/boy", Act.Once((0, Paddling), (0.4f, Stance.Rest.Arms(150, 150).Wear(Face.Laughing))), to: 1)
            .Play("bather/boy", Crawl, from: 1).Bob("bather", 5, 0.4).Pulse("ripple", 0.08, 0.4)
            .Scale("", (0, 1), (10, 0.45, Ease.Linear))
            .CueSound(0.3, Sounds.Child.Cheer, 0.8f, channel: 3));

    /// <summary>
    /// The shark shoots in from the right with its jaw open and leaps right over him: he jumps half out of the water with a scream,
    /// both come down in one great splash, and the shark circles back grinning while he cries.
    /// </summary>
    public static Clip Attacked { get; } = new(
        () => Group(Boy(), Prop("swim-ripple").Named("ripple"), Shark().At(330, 20), Effects.Splash.Named("splash").At(0, 60).Scaled(3),
            Effects.Exclamation.Named("alarm").At(20, 300)),
        Motion.Lasting(4)
            .MoveX("shark", (0, 0), (0.6, -250, Ease.In))
            .Turn("shark/jaw", (0.3, 0), (0.5, -24), (1.2, -24), (1.4, 0))
            .Leap("shark", 0.6, 1.3, height: 200, x: -160).Turn("shark", (0.6, 20), (0.95, 0), (1.3, -25))
            .MoveX("shark", (1.3, 0), (2.4, 320, Ease.Out)).ScaleX("shark", (1.35, 1), (1.6, -1, Ease.Smooth))
            .Play("bather/boy", Act.Once((0, Afloat), (0.4f, Stance.Rest.Arms(160, 40).Wear(Face.Afraid)),
                (1.5f, Stance.Rest.Arms(120, 60).Wear(Face.Crying))), to: 4)
            .Leap("bather", 0.5, 1.2, height: 110).MoveY("bather", (1.2, 0), (1.5, -40, Ease.Out), (2.2, 0, Ease.Smooth))
            .Effect("alarm", Effects.Exclamation, 0.3, 1.4).Effect("splash", Effects.Splash, 1.25)
            .CueSound(0.5, Sounds.Child.Scream, 0.9f, channel: 3).CueSound(1.25, Sounds.Splash, 0.8f, channel: 3));

    /// <summary>The shark on its loop: along the near side to the right, along the far side back, a little smaller out there.</summary>
    public static Clip Circling { get; } = new(() => Group(Shark()), Motion.Loop(LapSeconds)
        .Curve("shark", Trait.X, t => LoopAcross * MathF.Cos(Lap(t)))
        .Curve("shark", Trait.Y, t => LoopDeep * MathF.Sin(Lap(t)))
        .Curve("shark", Trait.ScaleX, t => Math.Clamp(-3 * MathF.Sin(Lap(t)), -1, 1))
        .Curve("shark", Trait.Scale, t => 1 - 0.08f * MathF.Sin(Lap(t)))
        .Swing("shark/tail", 16, 0.5).Bob("shark/water", 4, 0.9));

    /// <summary>The shark rears up tangled in the net, thrashes, and bites it to rags.</summary>
    public static Clip TearingNet { get; } = new(
        () => Group(Shark(), Prop("fishing-net").Named("net").At(90, 10).Turned(-20), Prop("net-rags").Named("rags").At(40, 60).Invisible(),
            Effects.Splash.Named("splash").At(0, 20).Scaled(2), Effects.Anger.Named("anger").At(120, 100)),
        Motion.Lasting(2.6)
            .Effect("splash", Effects.Splash, 0).MoveY("shark", (0, -40), (0.3, 30, Ease.OutBack), (2.2, 30), (2.6, 0, Ease.Smooth))
            .MoveY("net", (0, -40), (0.3, 30, Ease.OutBack))
            .Turn("shark", (0.3, 0), (0.5, 12), (0.7, -12), (0.9, 12), (1.1, -12), (1.3, 0))
            .Turn("net", (0.3, -20), (0.5, -8), (0.7, -32), (0.9, -8), (1.1, -32), (1.3, -20))
            .Turn("shark/jaw", (0.4, 0), (0.55, -22), (0.7, 0), (0.85, -22), (1, 0), (1.15, -22), (1.3, 0))
            .Hide("net", 1.3).Show("rags", 1.3).Scale("rags", (1.3, 0.6), (2.4, 1.5, Ease.Out)).Fade("rags", (1.8, 1), (2.5, 0))
            .MoveY("rags/rag1", (1.3, 0), (2.4, 80, Ease.Out)).MoveY("rags/rag2", (1.3, 0), (2.4, 100, Ease.Out))
            .MoveY("rags/rag3", (1.3, 0), (2.4, -40, Ease.Out))
            .Effect("anger", Effects.Anger, 1.3)
            .CueSound(0.05, Sounds.Splash, 0.7f, channel: 3).CueSound(1.3, Sounds.Rip, 0.9f, channel: 3));

    /// <summary>The whirl takes the shark: round and round, up the spout, cross-eyed, and flung over the horizon with a twinkle.</summary>
    public static Clip Whirled { get; } = new(
        () => Group(Shark(), Effects.Splash.Named("splash").At(0, 20).Scaled(2.5f), Effects.Sparkles.Named("gone").At(250, 300)),
        Motion.Lasting(3)
            .Effect("splash", Effects.Splash, 0)
            .Switch("shark/eyes", (0.2, "eyesWide")).Hide("shark/water", 0.1)
            .Spin("shark", 900, 0.1, 1.7).Move("shark", (0.1, 0.0, 0.0), (1.2, 0.0, 300.0, Ease.Smooth), (1.9, 250.0, 300.0, Ease.Out))
            .Scale("shark", (1.2, 1), (1.9, 0.1, Ease.In)).Hide("shark", 1.9)
            .Effect("gone", Effects.Sparkles, 1.85)
            .CueSound(0.1, Sounds.Spin, 0.8f, channel: 3).CueSound(1.85, Sounds.Sparkle, 0.8f, channel: 3));

    /// <summary>A tap on the shark: it snaps its jaw.</summary>
    public static Motion Snapping { get; } = Motion.Lasting(0.5).Turn("jaw", (0, 0), (0.12, -24), (0.3, 0), (0.4, -12), (0.5, 0));

    /// <summary>A stir of the water near it: the shark twitches about.</summary>
    public static Motion Stirred { get; } = Motion.Lasting(0.4).Turn("", (0, 0), (0.1, 10), (0.25, -8), (0.4, 0));

    /// <summary>A tap on him: he waves both arms for help.</summary>
    public static Motion Waving { get; } = Motion.Lasting(0.9).Play("boy", Act.Once((0, Afloat), (0.2f, Stance.Rest.Arms(165, 150)),
        (0.45f, Stance.Rest.Arms(140, 165)), (0.7f, Stance.Rest.Arms(165, 150)), (0.9f, Afloat)));

    /// <summary>The waterspout: its swirl turns and its bands run upwards.</summary>
    public static Motion Spouting { get; } = Motion.Loop(0.9).Spin("swirl", -360).MoveY("bands", (0, -20), (0.9, 20, Ease.Linear))
        .Swing("", 2.5, 0.45);

    static float Lap(float t) => (float)(2 * Math.PI * t / LapSeconds);

    static Node Shark() => Prop("shark").Named("shark").Scaled(1.05f);

    /// <summary>Cuts him off at the waterline, which is his node's origin.</summary>
    static Node Boy() => Group(Swimmer.Named("boy").Scaled(BoySize).At(0, -400 - Sink)).Named("bather").Sized(700, 800).At(0, 400).Clipping();
}
