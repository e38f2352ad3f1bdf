namespace Quibblix.Levels.L096;

static class SafeFromVirusClips
{
    public const float GirlSize = 1.2f;

    /// <summary>Where she stands in the classroom.</summary>
    public static readonly Vector2 Girl = new(-118, -385);

    /// <summary>Her mouth, from her feet.</summary>
    public static readonly Vector2 Mouth = new Vector2(8, 206) * GirlSize;

    /// <summary>Where the mask sits on her face, in the units of her head, and its size there.</summary>
    static readonly Vector2 OnFace = new(8, 27);

    const float MaskSize = 0.85f;

    static readonly Stance Shrinking = Stance.Rest.Crouch(14).Arms(-10, -140).Head(-6).Wear(Face.Afraid);

    /// <summary>She shrinks from the viruses and trembles.</summary>
    public static Clip Worried { get; } = new(() => Group(Kid(masked: false)), Motion.Loop(2.4)
        .Play("girl", Moves.Breathing(Shrinking))
        .Sway("girl/body", 1.5, 0.12)
        .Turn("girl/head", (0, 0), (0.8, 6, Ease.Smooth), (1.6, -4, Ease.Smooth), (2.4, 0, Ease.Smooth)));

    /// <summary>A virus reached her: she flinches and coughs.</summary>
    public static Motion Flinching { get; } = Motion.Lasting(0.6)
        .Turn("head", (0, 0), (0.1, 10, Ease.Out), (0.6, 0, Ease.Smooth)).Turn("body", (0, 0), (0.12, -4), (0.6, 0, Ease.Smooth));

    /// <summary>Masked, she beams and cheers while the viruses fade away around her.</summary>
    public static Clip Masked { get; } = new(() => Group(Kid(masked: true), Effects.Sparkles.Named("sparkles").At(0, 300).Scaled(1.6f)),
        Motion.Lasting(3)
            .Play("girl", Act.Once((0, Shrinking), (0.25f, Stance.Rest.Arms(60, 120).Head(6).Wear(Face.Surprised)), (0.6f, Stance.Rest.Wear(Face.Happy))),
                to: 0.7)
            .Play("girl", Moves.Cheer, from: 0.7).Face("girl", Face.Happy, 0.6)
            .Leap("girl", 0.8, 1.15, height: 30).Squash("girl", at: 1.15, share: 0.08)
            .PopIn("girl/mask", 0.05, 0.25)
            .Effect("sparkles", Effects.Sparkles, 0.5));

    static Node Kid(bool masked) => (Cast.Girl with { Hair = Hair.Pigtails, Top = Tones.Yellow, Outfit = Outfit.Dress, Face = Face.Afraid })
        .Named("girl").Scaled(GirlSize)
        .HoldingIn("head", masked ? [Prop("face-mask").Named("mask").At(OnFace).Scaled(MaskSize)] : []);

    /// <summary>A virus bobs and spins a little as it flies.</summary>
    public static Motion Hovering { get; } = Motion.Loop(1.6).Bob("", 6, 0.8).Swing("", 10, 1.6).Pulse("", 0.05, 0.4);

    /// <summary>A virus appears out of nowhere.</summary>
    public static Motion Appearing { get; } = Motion.Lasting(0.4).PopIn("", 0, 0.4);
}
