namespace Quibblix.Levels.L047;

static class BinocularCapClips
{
    public const float Size = 1.25f;

    static readonly Stance Searching = Stance.Rest.RightArm(118, 60).LeftArm(30, -70).Wear(Face.Thinking);
    static readonly Stance Bareheaded = Stance.Rest.RightArm(150, 110).LeftArm(20, -30).Wear(Face.Surprised);
    static readonly Stance Peering = Stance.Rest.Arms(56, 112).Head(-4).Wear(Face.Happy);

    /// <summary>He shades his eyes and looks this way and that, his cap wobbling on his head.</summary>
    public static Clip Looking { get; } = new(Boy, Motion.Loop(4)
        .Play("", Moves.Breathing(Searching))
        .Play("", Act.Loop(4f, (0, Stance.Rest.Look(-10)), (1.4f, Stance.Rest.Look(-10)), (2f, Stance.Rest.Look(10)), (3.4f, Stance.Rest.Look(10)))));

    /// <summary>The cap is gone: he clutches his head.</summary>
    public static Clip Capless { get; } = new(Boy, Motion.Loop(1.2)
        .Play("", Moves.Breathing(Bareheaded)).Swing("body", 2, 0.6));

    /// <summary>He raises the binoculars to his eyes and sweeps the park with them.</summary>
    public static Clip Spotting { get; } = new(() => Boy().HoldingIn("head", Binoculars()), Motion.Lasting(4)
        .Play("", Act.Once((0, Bareheaded), (0.5f, Peering), (1.6f, Peering.Lean(-4).Look(6)), (2.8f, Peering.Lean(3).Look(-6)),
            (3.6f, Peering)))
        .PopIn("binoculars", 0.2).Turn("figure", (0.5, 0), (1.6, 4), (2.8, -4), (3.6, 0)));

    /// <summary>The solved picture: the butterfly has settled on his binoculars.</summary>
    public static Node Delighted() => Spotting.Still(3.8);

    /// <summary>Where his crown is, from his feet, while he looks about.</summary>
    public static Vector2 Crown => Looking.Still(0)["head"].ToStage(new(0, 150));

    static Node Binoculars() => Prop("binoculars").Named("binoculars").At(6, 64).Scaled(0.3f / Size);

    static Node Boy() => (Cast.Boy with { Top = Tones.Blue }).Named("boy").Scaled(Size);
}
