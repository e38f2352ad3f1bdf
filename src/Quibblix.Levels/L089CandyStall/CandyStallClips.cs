namespace Quibblix.Levels.L089;

static class CandyStallClips
{
    static readonly Person Candyman = Cast.Man with
    {
        Accessory = Accessory.Apron,
        Hat = Hat.Straw,
        Whiskers = Whiskers.Moustache,
        Top = Tones.Pink,
        Physique = Physique.Stout,
    };

    // Behind his cart, hands resting on the counter.
    static readonly Stance Serving = Stance.Rest.Arms(-8, 62).Wear(Face.Happy);
    static readonly Stance Refusing = Stance.Rest.LeftArm(-6, 60).Show("fingerRight").RightArm(88, 110).Lean(-3).Wear(Face.Angry);

    /// <summary>He waits for a customer, smiling.</summary>
    public static Clip Waiting { get; } = new(Vendor, Moves.Breathing(Serving));

    /// <summary>Not without paying: he shakes his head and wags a finger.</summary>
    public static Clip Refusing2 { get; } = new(Vendor, Motion.Loop(2)
        .Play("", Act.Once((0, Serving), (0.2f, Refusing), (2, Refusing)))
        .Turn("forearmRight", (0.3, 0), (0.45, 12), (0.6, -12), (0.75, 12), (0.9, -12), (1.05, 12), (1.2, 0))
        .Turn("head", (0.25, 0), (0.4, 8), (0.6, -8), (0.8, 8), (1, -8), (1.2, 0)));

    /// <summary>Paid: he beams, nods his thanks and waves, all hearts.</summary>
    public static Clip Paid { get; } = new(() => Group(Vendor(), Effects.Hearts.Named("thanks").At(20, 460).Scaled(1.3f)), Motion.Lasting(3)
        .Play("vendor", Moves.Breathing(Serving), to: 0.3).Play("vendor", Moves.Nod, 0.3, 1)
        .Play("vendor", Moves.Wave, from: 1).Face("vendor", Face.Laughing, 0.3).Effect("thanks", Effects.Hearts, 0.4));

    /// <summary>A candy hops with joy when it is bought.</summary>
    public static Motion Hopping { get; } = Motion.Loop(0.9).Leap("", 0, 0.45, height: 18).Squash("", at: 0.44, share: 0.1, seconds: 0.3);

    /// <summary>The balloons bob on their strings.</summary>
    public static Motion Bobbing { get; } = Motion.Loop(3).Swing("bunch", 3, 3).Bob("bunch", 5, 1.5);

    static Node Vendor() => Candyman.Named("vendor");
}
