namespace Quibblix.Levels.L132;

static class SleepyCurtainClips
{
    public const float Size = 0.95f;

    /// <summary>The sleepyhead, in yellow pyjamas.</summary>
    static Person Sleeper => Cast.Girl with
    {
        Outfit = Outfit.Pyjamas,
        Hair = Hair.Bob,
        HairColor = Tones.GingerHair,
        Skin = Tones.PeachSkin,
        Top = Tones.Yellow,
        Bottom = Tones.Yellow,
        Shoes = null,
    };

    /// <summary>On her back, her head on the pillow on the left.</summary>
    static readonly Stance Lying = Stance.Rest.Sink(100).Scale("shadow", 0, 1).Move("figure", 60, 46).Turn("hips", 86).Head(14).Legs(-8)
        .Arms(-14, -50);

    static readonly Stance SittingUp = Stance.Rest.Sink(100).Scale("shadow", 0, 1).Lift(70).Legs(86, 4).Arms(20, -30);

    /// <summary>Fast asleep, breathing slowly.</summary>
    public static Clip Sleeping { get; } = new(() => Group(Sleeper.Named("girl")),
        Motion.Loop(3).Play("girl", Act.Loop(3, Lying.Wear(Face.Asleep), Lying.Scale("body", 1.05f, 1.01f).Head(17))));

    /// <summary>
    /// The sun on her face: she screws up her eyes, sits up, stretches with a big yawn, and beams at the morning.
    /// It begins as she sleeps, so that the swap is not seen.
    /// </summary>
    public static Clip WakingUp { get; } = new(() => Group(Sleeper.Named("girl"), Effects.Sparkles.Named("shine").At(-40, 250).Scaled(1.6f)),
        Motion.Lasting(4.2)
            .Play("girl", Act.Once((0, Lying.Wear(Face.Asleep)), (0.35f, Lying.Head(22).Wear(Face.Straining)),
                (0.9f, SittingUp.Arms(40, 10).Wear(Face.Asleep)), (1.4f, SittingUp.Arms(165, 20).Lean(-4).Wear(Face.Surprised)),
                (2.0f, SittingUp.Arms(170, 30).Lean(-6).Wear(Face.Surprised)), (2.4f, SittingUp.Arms(60, 40).Wear(Face.Happy)),
                (2.8f, SittingUp.Arms(120, 50).Head(-6).Wear(Face.Laughing))), to: 2.9)
            .Play("girl", Moves.Breathing(SittingUp.Arms(120, 50).Head(-6).Wear(Face.Laughing)), from: 2.9)
            .Swing("girl/armRight", 14, 0.5, from: 2.9)
            .Effect("shine", Effects.Sparkles, 2.6)
            .CueSound(1.2, Sounds.Child.Yawn, 0.8f, channel: 3).CueSound(2.8, Sounds.Child.Giggle, 0.8f, channel: 3));

    /// <summary>She stays as the ending leaves her, sitting up in the sun.</summary>
    public static Node Awake() => WakingUp.Still(3.6);

    /// <summary>A poke: she frowns, turns her head away and sleeps on.</summary>
    public static Motion Stirring { get; } = Motion.Lasting(0.9)
        .Turn("head", (0, 0), (0.15, 14, Ease.Out), (0.6, 9), (0.9, 0)).Turn("armRight", (0, 0), (0.2, 30, Ease.Out), (0.7, 20), (0.9, 0))
        .Face("", Face.Straining, 0.05).Face("", Face.Asleep, 0.75);

    /// <summary>The racket at her ear: she clamps her hands over it, grumbles, and is asleep again before it stops.</summary>
    public static Motion Grumbling { get; } = Motion.Lasting(2)
        .Turn("armLeft", (0, 0), (0.2, -110, Ease.Out), (1.6, -110), (2, 0)).Turn("forearmLeft", (0, 0), (0.2, -80, Ease.Out), (1.6, -80), (2, 0))
        .Turn("armRight", (0, 0), (0.2, 110, Ease.Out), (1.6, 110), (2, 0)).Turn("forearmRight", (0, 0), (0.2, 80, Ease.Out), (1.6, 80), (2, 0))
        .Turn("head", (0, 0), (0.25, 10), (1.6, 10), (2, 0)).Face("", Face.Angry, 0.1).Face("", Face.Asleep, 1.7);

    /// <summary>The alarm clock rings: it rattles on its feet while the hammer beats its bells.</summary>
    public static Motion Ringing { get; } = Motion.Lasting(2)
        .Sway("", 4, 0.08, to: 2).Swing("hammer", 28, 0.1, to: 2).Swing("bellLeft", 6, 0.1, to: 2).Swing("bellRight", 6, 0.1, to: 2, phase: 0.5);

    /// <summary>The horn honks: its bulb is squeezed, and its bell jumps with each blast.</summary>
    public static Motion Honking { get; } = Motion.Lasting(2)
        .ScaleX("bulb", (0, 1), (0.15, 0.6), (0.4, 1), (0.9, 1), (1.05, 0.6), (1.3, 1))
        .Squash("", at: 0.1, share: 0.12).Squash("", at: 1, share: 0.12);

    public static Node Girl() => Group(Sleeper.Named("girl"));
}
