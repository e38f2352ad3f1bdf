namespace Quibblix.Levels.L064;

static class SplitGrenadeClips
{
    public const float SheriffSize = 0.86f, KillerSize = 0.7f;

    /// <summary>How far a killer's place is above his feet: about his hips, where a blast on the ground or in the air reaches him.</summary>
    public const float Middle = 104;

    public static Person Sheriff => Cast.Man with
    {
        Hat = Hat.Straw,
        HatColor = "#C98A4B",
        Whiskers = Whiskers.Moustache,
        Accessory = Accessory.Medal,
        Top = "#E8B97E",
        Bottom = Tones.Denim,
    };

    public static readonly Person[] Killers =
    [
        Cast.Thief with { HatColor = Tones.Red, Whiskers = Whiskers.Beard, Accessory = Accessory.Scarf, Accent = Tones.Red },
        Cast.Thief with { HatColor = Tones.Charcoal, Whiskers = Whiskers.Moustache, Skin = Tones.TanSkin, Accessory = Accessory.Scarf, Accent = Tones.Orange },
    ];

    static readonly Stance Drawing = Stance.Rest.RightArm(84).LeftArm(-6, -20).Lean(-3).Wear(Face.Angry);

    /// <summary>Each killer keeps his gun on the sheriff, one sneering, one chewing his moustache.</summary>
    public static readonly Motion[] Standoff =
    [
        Act.Loop(1.8f, Drawing, Drawing.Head(-4).Look(3).Wear(Face.Sly), Drawing, Drawing.Head(3).RightArm(88)),
        Act.Loop(2.2f, Drawing.Head(2), Drawing.Head(-3).Look(2), Drawing.RightArm(80).Wear(Face.Sly), Drawing.Head(4)),
    ];

    /// <summary>The sheriff holds the grenade up between them, calm.</summary>
    public static Motion SheriffWaiting { get; } = Moves.Breathing(Stance.Rest.RightArm(150, 16).LeftArm(26, -90).Head(-4).Look(3, 3));

    /// <summary>Caught in the blast, he jumps, comes down sooty on his seat and sees stars.</summary>
    public static Clip Blasted(int killer) => new(() => Group(Killer(killer).HoldingIn("head", Prop("soot").Named("soot").Invisible()),
            Effects.Stars.Named("stars").At(0, 190 - Middle).Scaled(0.8f).Invisible()),
        Motion.Lasting(2.4)
            .Play("killer", Act.Once((0, Stance.Rest.Wear(Face.Surprised)),
                (0.15f, Stance.Rest.Arms(150, 20).LeftLeg(30, 60).RightLeg(-10, 40).Lift(70).Wear(Face.Surprised)),
                (0.45f, Stance.Rest.Crouch(40).Arms(60, 40).Wear(Face.Straining)),
                (0.65f, Sitting.Lean(-10).Stretch(0.9f)), (0.85f, Sitting.Head(6)), (1.1f, Sitting)))
            .Show("soot", 0.05).Swing("killer/head", 8, 1, from: 1.1)
            .Effect("stars", Effects.Stars, 0.8));

    /// <summary>A killer, facing the sheriff in the middle, with his feet below his place.</summary>
    public static Node Killer(int killer) =>
        Killers[killer].Named("killer").HoldingPistol().Scaled(KillerSize).Also(him => him.Scale *= new Vector2(1 - 2 * killer, 1)).At(0, -Middle);

    static readonly Stance Sitting = Stance.Rest.Sink(100).Lift(22).Scale("shadow", 1.3f, 1).LeftLeg(84, 4).RightLeg(98, 16)
        .LeftArm(14).RightArm(6, 26).Wear(Face.Dizzy);

    /// <summary>A boom pops up and fades.</summary>
    public static Motion Booming { get; } = Motion.Lasting(1.2).PopIn("", 0, 0.18).Fade("", (0.7, 1), (1.2, 0));

    /// <summary>The smoke of a dud swells and drifts off.</summary>
    public static Motion Smoking { get; } = Motion.Lasting(1.6).Scale("", (0, 0.3), (0.4, 1.2, Ease.Out), (1.6, 1.6))
        .MoveY("", (0, 0), (1.6, 90)).Fade("", (0.6, 1), (1.6, 0));

    /// <summary>Poked, the grenade hops in his hand.</summary>
    public static Motion Juggled { get; } = Motion.Lasting(0.5).Leap("", 0, 0.35, height: 30).Spin("", 360, 0, 0.35);

    /// <summary>A grenade that splits in two bursts with a flash.</summary>
    public static Motion Flashing { get; } = Motion.Lasting(0.4).PopIn("", 0, 0.1).Fade("", (0.1, 1), (0.4, 0));
}
