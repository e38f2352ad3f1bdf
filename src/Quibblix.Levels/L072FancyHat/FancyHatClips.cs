namespace Quibblix.Levels.L072;

static class FancyHatClips
{
    public const float JadeSize = 1.1f, ChristySize = 1.22f;

    public static readonly Vector2 Jade = new(-150, -400), Christy = new(118, -418);

    /// <summary>Where the hat sits, in the units of her head: its brim just above her eyes.</summary>
    public static readonly Vector2 OnHead = new(4, 112);

    static readonly Stance Proud = Stance.Rest.Arms(38, -84).Head(-4).Wear(Face.Happy);
    static readonly Stance Tossing = Stance.Rest.Arms(30, 30).Head(-12).Wear(Face.Laughing);

    /// <summary>A proud father beside his child in a big new hat.</summary>
    public static Clip Posing { get; } = new(() => Group(JadeFigure(), Kid(revealed: false)), Motion.Loop(Moves.Idle.Length)
        .Play("jade", Moves.Breathing(Proud))
        .Play("christy", Moves.Idle, from: -0.7));

    /// <summary>Without the hat her long hair falls free; she tosses it, and her father laughs at the riddle.</summary>
    public static Clip Revealed { get; } = new(
        () => Group(JadeFigure(), Kid(revealed: true),
            Effects.Sparkles.Named("sparkles").At(Christy.X, Christy.Y + 360).Scaled(1.5f),
            Effects.Hearts.Named("love").At(-20, 120).Scaled(1.4f)),
        Motion.Lasting(3)
            .Play("jade", Moves.Breathing(Proud), to: 0.2).Play("jade", Moves.Startle, 0.2, 0.75)
            .Play("jade", Moves.Laugh, from: 0.75).Face("jade", Face.Laughing, 0.75)
            .Play("christy", Act.Once((0, Stance.Rest.Wear(Face.Surprised)), (0.25f, Tossing), (0.5f, Tossing.Head(10)),
                (0.75f, Tossing)), to: 1.1)
            .Play("christy", Moves.Cheer, from: 1.1).Face("christy", Face.Laughing, 0.25)
            .Squash("christy", at: 0.05, share: 0.08)
            .Effect("sparkles", Effects.Sparkles, 0).Effect("love", Effects.Hearts, 1.2)
            .CueSound(0.3, Sounds.Child.Giggle, 0.8f, channel: 3)
            .CueSound(0.9, Sounds.Man.Laugh, 0.8f));

    static Node JadeFigure() =>
        (Cast.Man with { Whiskers = Whiskers.Moustache, Hair = Hair.Parted, Top = Tones.Teal, Bottom = Tones.Navy })
        .Named("jade").At(Jade).Scaled(JadeSize);

    /// <summary>Short hair under the hat, it seems; long hair and a bow once it is off.</summary>
    static Node Kid(bool revealed) =>
        (Cast.Girl with
        {
            Hair = revealed ? Hair.Long : Hair.Short,
            Hat = revealed ? Hat.Bow : Hat.None,
            Outfit = Outfit.Shorts,
            Top = Tones.Orange,
            Bottom = Tones.Denim,
            Shoes = Tones.Blue,
            HairColor = Tones.GingerHair,
        }).Named("christy").At(Christy).Scaled(ChristySize).Mirrored();
}
