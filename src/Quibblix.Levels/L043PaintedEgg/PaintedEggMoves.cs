namespace Quibblix.Levels.L043;

static class PaintedEggMoves
{
    static readonly Stance Glum = Stance.Rest.RightArm(14, 24).LeftArm(8, 10).Head(9, 4).Wear(Face.Sad);

    /// <summary>She droops over her empty bucket, brush hanging.</summary>
    public static Clip Moping { get; } = new(() => Group(Girl()), Motion.Loop(2.4)
        .Play("girl", Moves.Breathing(Glum)).Play("girl", Act.Loop(2.4f, (0, Glum), (1.2f, Glum.Head(12, 7)), (1.6f, Glum))));

    /// <summary>She watches the paint run down, then jumps for joy, brush in the air.</summary>
    public static Clip Rejoicing { get; } = new(() => Group(Girl(), Effects.Sparkles.Named("sparkles").At(40, 430).Scaled(1.6f)),
        Motion.Lasting(3.5)
            .Play("girl", Act.Once((0, Glum), (0.4f, Stance.Rest.Wear(Face.Surprised).Head(-4)), (1.5f, Stance.Rest.Wear(Face.Surprised).Head(-6))))
            .Play("girl", Moves.Cheer, 1.6).Face("girl", Face.Laughing, 1.6)
            .Leap("girl", 1.6, 2.1, height: 60).Squash("girl", at: 2.1)
            .Effect("sparkles", Effects.Sparkles, 1.8)
            .CueSound(1.6, Sounds.Child.Cheer, 0.9f, channel: 3));

    /// <summary>The egg quivers as the paint lands on it.</summary>
    public static Motion Splashed { get; } = Motion.Lasting(1.4).Squash("", at: 0.2, share: 0.05).Swing("", 3, 0.35, from: 0.2, to: 1.4);

    /// <summary>The paint runs down from the top of the bare half until it covers it.</summary>
    public static Motion Running { get; } = Motion.Lasting(0.9).ScaleY("", (0, 0.05), (0.9, 1, Ease.Out));

    /// <summary>The big egg will not leave its nest.</summary>
    public static Motion Refusing { get; } = Motion.Lasting(0.5).Sway("", 6, 0.12, to: 0.5);

    /// <summary>The finished egg rocks when it is touched.</summary>
    public static Motion Rocking { get; } = Motion.Lasting(0.7).Swing("", 7, 0.35, to: 0.7);

    static Node Girl() => (Cast.Girl with { Accessory = Accessory.Apron, Top = Tones.Violet }).Named("girl").Scaled(1.05f).Mirrored()
        .HoldingIn("holdRight", Prop("brush").Turned(-90).Scaled(1.3f));
}
