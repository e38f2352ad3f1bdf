namespace Quibblix.Levels.L011;

static class ThirstyKittyClips
{
    /// <summary>How many degrees the glass leans before it falls.</summary>
    public const float Teeter = 12;

    static readonly Stance Lapping = Stance.Rest.Choose("eyes", "eyesSmiling").Lean(14).Turn("legFrontNear", -12);

    public static Clip Thirsty { get; } = new(
        () => Group(Cat(), Effects.Thought.Named("wish").At(40, -70).Mirrored().Scaled(1.15f).HoldingIn("content", Prop("milk-bowl"))),
        Motion.Loop(3.2).Play("cat", AnimalMoves.Idle).Show("cat/mouth").Pulse("cat/mouth", 0.15, 0.4).Bob("wish", 6, 3.2));

    /// <summary>She jumps at the crash, then puts her head down and laps.</summary>
    public static Clip Drinking { get; } = new(() => Group(Cat(), Effects.Hearts.Named("love").At(150, -130)), Motion.Lasting(3.2)
        .Play("cat", AnimalMoves.Startle, 0.15, 0.85)
        .Play("cat", Act.Loop(0.34f, Lapping.Head(8, 40).Show("mouth"), Lapping.Head(12, 48)), from: 0.9)
        .Swing("cat/tail", 14, 0.9, from: 0.9).Effect("love", Effects.Hearts, 1.3));

    /// <summary>The glass goes over its edge, bounces, and the milk runs out.</summary>
    public static Motion Spilling { get; } = Motion.Lasting(1.4)
        .Turn("tumbler", (0, -Teeter), (0.28, -86, Ease.In), (0.38, -79, Ease.Out), (0.48, -86, Ease.In))
        .Fade("milk", (0.2, 1), (0.4, 0)).Fade("dregs", (0.2, 0), (0.4, 1)).Show("dregs", 0.2)
        .Scale("puddle", (0.28, 0), (1, 1, Ease.OutBack))
        .CueSound(0.3, Sounds.Pour, 0.7f, channel: 1);

    static Node Cat() => Cast.Cat.Named("cat").At(172, -385).Scaled(1.55f).Mirrored();
}
