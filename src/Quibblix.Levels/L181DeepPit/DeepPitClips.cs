namespace Quibblix.Levels.L181;

static class DeepPitClips
{
    public const float ManSize = 0.7f;

    /// <summary>How far his middle is above his feet: his node is held there, so that he is carried by the middle.</summary>
    public const float Middle = 435 * ManSize / 2;

    /// <summary>From the top of the upright stone up to the right-hand rim of the pit, and along it.</summary>
    public static readonly Vector2 ToTheRim = new(300, 222);

    static readonly Stance Calling = Stance.Rest.Wear(Face.Afraid).Arms(30, 20).Head(14);
    static readonly Stance Reaching = Stance.Rest.Wear(Face.Straining).Arms(170, 170).Head(16).Stretch(1.04f);

    /// <summary>He looks up at the sky far above and waves for help.</summary>
    public static Clip Waving { get; } = new(() => Group(Man()),
        Motion.Loop(2.4).Play("man", Moves.Wave).Face("man", Face.Afraid));

    /// <summary>On the upright stone he can reach: he springs up to the rim, climbs out and cheers.</summary>
    public static Clip Climbing { get; } = new(() => Group(Man(), Effects.Confetti.Named("joy").At(ToTheRim.X, ToTheRim.Y + 300)),
        Motion.Lasting(3.4)
            .Play("man", Act.Once((0, Calling), (0.35f, Stance.Rest.Crouch(26).Arms(150, 150).Wear(Face.Surprised)), (0.7f, Reaching)), to: 0.8)
            .Leap("man", 0.8, 1.5, height: 90, x: ToTheRim.X, y: ToTheRim.Y).Squash("man", at: 1.5)
            .Play("man", Moves.Cheer, from: 1.6).Face("man", Face.Laughing, 1.6).Effect("joy", Effects.Confetti, 1.7)
            .CueSound(0.8, Sounds.Jump, 0.6f));

    static Node Man() => (Cast.Man with { Top = Tones.Teal, Hat = Hat.Cap, HatColor = Tones.Orange }).Named("man").Scaled(ManSize);
}
