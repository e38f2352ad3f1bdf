namespace Quibblix.Levels.L071;

static class AppleOnHeadClips
{
    static readonly Stance Proud = Stance.Rest.LeftArm(26, -100).RightArm(50, 40).Head(6).Wear(Face.Happy);

    /// <summary>He goes on about himself, a hand on his hip and the other waving.</summary>
    public static Motion Boasting { get; } = Act.Loop(2.4f,
        (0, Proud), (0.6f, Proud.RightArm(70, 70).Head(10).Wear(Face.Laughing)), (1.2f, Proud.Head(2)),
        (1.8f, Proud.RightArm(62, 20).Head(8)));

    static readonly Stance Polite = Stance.Rest.Arms(6, 30).Head(-4).Wear(Face.Calm);

    /// <summary>His friends hear him out, nodding now and then.</summary>
    public static Motion Listening { get; } = Act.Loop(3.2f,
        (0, Polite), (1.2f, Polite.Head(-8, 3)), (1.5f, Polite), (2.4f, Polite.Head(2).Look(2).Wear(Face.Sly)));

    static readonly Stance Pointing = Stance.Rest.LeftArm(8, -70).RightArm(112, 6).Head(8).Wear(Face.Laughing);

    /// <summary>They point at his head and laugh until they shake.</summary>
    public static Motion Laughing { get; } = Act.Loop(0.7f, Pointing, Pointing.Crouch(8).Lean(-6).Head(14), Pointing);

    static readonly Stance Wondering = Stance.Rest.Arms(40, 60).Head(-6).Look(-4).Wear(Face.Thinking);

    /// <summary>He looks from one to the other and round about, and sees nothing to laugh at.</summary>
    public static Motion Puzzled { get; } = Act.Loop(2.4f,
        (0, Wondering), (0.6f, Wondering.Head(8).Look(5)), (1.2f, Stance.Rest.Arms(60, 80).Head(2).Wear(Face.Surprised)),
        (1.8f, Wondering.Head(-10).Look(-5)));
}
