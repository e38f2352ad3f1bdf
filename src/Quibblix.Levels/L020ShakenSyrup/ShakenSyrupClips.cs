/*
 * Holds the girl's pictures and motions for level 20. Ailing and Recovering both build her through
 * Girl, so she keeps the same clothes and size when one is swapped for the other. Coughing is a
 * motion alone, to be performed on a figure already on the stage. Motions reach their parts by
 * name, so a node renamed here must be renamed in its Play, PopOut and Effect calls too.
 */
namespace Quibblix.Levels.L020;

static class ShakenSyrupClips
{
    static readonly Stance Poorly = Stance.Rest.Wear(Face.Sad).Head(4, 3);
    static readonly Stance Sipping = Stance.Rest.Wear(Face.Surprised).Head(-8);

    /// <summary>
    /// She coughs twice, at 0.12 and 0.45 seconds, then only droops a little until the loop of 2.4
    /// seconds starts again.
    /// </summary>
    public static Clip Ailing { get; } = new(() => Girl().HoldingIn("head", Prop("fever")), Act.Loop(2.4f,
        (0, Poorly), (0.12f, Poorly.Wear(Face.Straining).Head(11, 8)), (0.3f, Poorly.Head(2)), (0.45f, Poorly.Head(11, 8)),
        (0.8f, Poorly), (1.6f, Poorly.Head(4, 6))));

    /// <summary>She takes a sip, throws off the ice bag and bounces in her bed.</summary>
    public static Clip Recovering { get; } = new(
        () => Group(Girl().Named("girl").HoldingIn("head", Prop("fever")), Prop("syrup").At(68, 256).Turned(84).Scaled(0.75f),
            Effects.Sparkles.Named("glow").At(0, 330).Scaled(2.2f)),
        Motion.Lasting(4)
            .Play("girl", Moves.Breathing(Sipping), 0, 1.2).Play("girl", Moves.Cheer, 1.2)
            .PopOut("girl/fever", 0).PopIn("syrup", 0, 0.2).Swing("syrup", 9, 0.4, to: 1).PopOut("syrup", 1)
            .Effect("glow", Effects.Sparkles, 1.1)
            .CueSound(1.2, Sounds.Child.Cheer));

    /// <summary>Two small coughs: a tap is no cure.</summary>
    public static Motion Coughing { get; } = Act.Once(
        (0, Stance.Rest), (0.12f, Stance.Rest.Head(10, 4).Lean(5).Wear(Face.Straining)), (0.28f, Stance.Rest.Head(2)),
        (0.4f, Stance.Rest.Head(9, 3).Lean(4).Wear(Face.Straining)), (0.65f, Stance.Rest));

    static Node Girl() => (Cast.Girl with { Outfit = Outfit.Pyjamas, Top = Tones.Pink, Bottom = Tones.Pink }).ToNode().Scaled(1.3f);
}
