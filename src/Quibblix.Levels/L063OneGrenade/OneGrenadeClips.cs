namespace Quibblix.Levels.L063;

static class OneGrenadeClips
{
    public const float CopSize = 0.72f, KillerSize = 0.62f;

    /// <summary>The four killers, each in a look of his own.</summary>
    public static readonly Person[] Killers =
    [
        Cast.Thief with { HatColor = Tones.Red, Whiskers = Whiskers.Beard, HairColor = Tones.BrownHair },
        Cast.Thief with { HatColor = Tones.Blue, Accessory = Accessory.Scarf, Accent = Tones.Yellow, Skin = Tones.BrownSkin },
        Cast.Thief with { HatColor = Tones.Green, Whiskers = Whiskers.Moustache, Skin = Tones.TanSkin },
        Cast.Thief with { HatColor = Tones.Violet, Physique = Physique.Stout, Skin = Tones.DeepSkin },
    ];

    static readonly Stance ArmsCrossed = Stance.Rest.LeftArm(-40, -110).RightArm(-40, -110).Wear(Face.Sly);
    static readonly Stance HandsOnHips = Stance.Rest.Arms(32, -94).Wear(Face.Laughing);
    static readonly Stance FistUp = Stance.Rest.RightArm(150, 40).LeftArm(30, -90).Wear(Face.Angry);
    static readonly Stance Crouching = Stance.Rest.Crouch(34).Lean(10).Arms(40, 70).Wear(Face.Sly);

    /// <summary>How each killer waits where he is: smug on the road, laughing on the pavement, shaking a fist from the balcony, crouched on the roof.</summary>
    public static readonly Motion[] Waiting =
    [
        Act.Loop(2f, ArmsCrossed, ArmsCrossed.Head(-5).Look(-3), ArmsCrossed, ArmsCrossed.Head(4).Look(3)),
        Act.Loop(1.2f, HandsOnHips.Lean(-8).Head(-8), HandsOnHips.Lean(-3).Head(-2, 3).Stretch(0.98f), HandsOnHips.Lean(-8).Head(-8),
            HandsOnHips.Lean(-2).Head(2).Look(-4).Wear(Face.Sly)),
        Act.Loop(0.9f, FistUp, FistUp.RightArm(162, 20).Head(4), FistUp, FistUp.RightArm(140, 60).Head(-3)),
        Act.Loop(2.4f, Crouching, Crouching.Head(-6).Look(-4), Crouching, Crouching.Head(5).Look(4)),
    ];

    /// <summary>A killer's answer to a poke: a sneer, a laugh, a shaken fist or a shrug.</summary>
    public static readonly Motion[] Poked = [Moves.ShakeHead, Moves.Laugh with { Loops = false }, Moves.Shrug, Moves.Nod];

    static readonly Stance CopReady = Stance.Rest.RightArm(164, 8).LeftArm(26, -90).Head(-4).Look(4);

    /// <summary>Poked, the cop gives a keen nod and a thumbs-up with his free hand, the grenade still held high.</summary>
    public static Motion CopPoked { get; } = Act.Once((0, CopReady), (0.15f, CopReady.LeftArm(120, 60).Head(8).Wear(Face.Happy)),
        (0.35f, CopReady.LeftArm(130, 50).Head(-6).Wear(Face.Happy)), (0.55f, CopReady.LeftArm(120, 60).Head(6).Wear(Face.Happy)),
        (0.8f, CopReady));

    /// <summary>The cop holds the grenade up, ready.</summary>
    public static Motion CopWaiting { get; } = Moves.Breathing(CopReady);

    /// <summary>Caught in the blast, he jumps, comes down sooty on his seat and sees stars.</summary>
    public static Clip Blasted(int killer) => new(() => Group(Killers[killer].Named("killer").Scaled(KillerSize)
                .HoldingIn("head", Prop("soot").Named("soot").Invisible()),
            Effects.Stars.Named("stars").At(0, 190).Scaled(0.8f).Invisible()),
        Motion.Lasting(2.4)
            .Play("killer", Act.Once((0, Stance.Rest.Wear(Face.Surprised)),
                (0.15f, Stance.Rest.Arms(150, 20).LeftLeg(30, 60).RightLeg(-10, 40).Lift(70).Wear(Face.Surprised)),
                (0.45f, Stance.Rest.Crouch(40).Arms(60, 40).Wear(Face.Straining)),
                (0.65f, Sitting.Lean(-10).Stretch(0.9f)), (0.85f, Sitting.Head(6)), (1.1f, Sitting)))
            .Show("soot", 0.05).Swing("killer/head", 8, 1, from: 1.1)
            .Effect("stars", Effects.Stars, 0.8));

    static readonly Stance Sitting = Stance.Rest.Sink(100).Lift(22).Scale("shadow", 1.3f, 1).LeftLeg(84, 4).RightLeg(98, 16)
        .LeftArm(14).RightArm(6, 26).Wear(Face.Dizzy);

    /// <summary>The boom pops up big and fades.</summary>
    public static Motion Booming { get; } = Motion.Lasting(1.2).PopIn("", 0, 0.18).Fade("", (0.7, 1), (1.2, 0));

    /// <summary>The smoke of the blast swells and drifts off.</summary>
    public static Motion Smoking { get; } = Motion.Lasting(1.6).Scale("", (0, 0.3), (0.4, 1.2, Ease.Out), (1.6, 1.6))
        .MoveY("", (0, 0), (1.6, 90)).Fade("", (0.6, 1), (1.6, 0));

    /// <summary>Poked, the grenade jumps in his hand.</summary>
    public static Motion Juggled { get; } = Motion.Lasting(0.5).Leap("", 0, 0.35, height: 30).Spin("", 360, 0, 0.35);

    /// <summary>The places show while a killer is carried, gently pulsing.</summary>
    public static Motion Beckoning { get; } = Motion.Loop(1).Pulse("", 0.04, 1);
}
