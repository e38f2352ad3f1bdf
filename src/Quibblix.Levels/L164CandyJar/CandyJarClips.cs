namespace Quibblix.Levels.L164;

static class CandyJarClips
{
    public const float GirlSize = 1.15f;

    /// <summary>Where the girl stands, the candy machine's foot, the lever's pivot on its stand, and the bowl under its chute.</summary>
    public static readonly Vector2 Girl = new(-178, -425), Machine = new(85, -405), Pivot = new(152, -292), Bowl = new(38, -452);

    /// <summary>The lever's angle at rest, standing up beside the jar, and pulled down to the right.</summary>
    public const float LeverUp = -8, LeverDown = -100;

    /// <summary>From the pivot to the knob.</summary>
    public const float LeverLength = 120;

    /// <summary>The mouth of the chute, where the candies drop from.</summary>
    static readonly Vector2 Chute = new(50, -318);

    static readonly Stance Reaching = Stance.Rest.RightArm(72, 18).LeftArm(24, -50).Lean(6).Head(10, 6).Wear(Face.Sad);
    static readonly Stance Tugging = Reaching.RightArm(84, 36).Lean(-4).Wear(Face.Straining);
    static readonly Stance Amazed = Stance.Rest.Arms(40, 30).Head(10, 4).Wear(Face.Surprised);
    static readonly Stance Savouring = Stance.Rest.RightArm(70, 150).LeftArm(20, -60).Head(-6).Wear(Face.Happy);

    /// <summary>She pats the glass and tugs at the lid, which will not come off, and sulks at the candies behind it.</summary>
    public static Clip Wanting { get; } = new(() => Group(Girl1()), Motion.Loop(2.4)
        .Play("girl", Act.Loop(2.4f, Reaching, Tugging, Reaching, Tugging, Reaching.Wear(Face.Sad).Head(-6, -2), Reaching)));

    /// <summary>
    /// She watches the lever go down, gasps as the candies tumble into the bowl, cheers, then picks one out and tastes it.
    /// It begins in her waiting pose, so that the swap is not seen.
    /// </summary>
    public static Clip Treated { get; } = new(() => Group(Girl1(sweet: true), Prop("candy-heap").Named("heap").At(Bowl - Girl + new Vector2(0, 46)),
            Effects.Hearts.Named("love").At(40, 430).Scaled(1.4f)),
        Motion.Lasting(5)
            .Hide("heap", 0, 1.6).PopIn("heap", 1.6, 0.25)
            .Hide("girl/sweet", 0, 2.7)
            .Play("girl", Act.Once((0, Reaching), (0.35f, Amazed)), to: 1.6)
            .Play("girl", Moves.Cheer, 1.7, 2.6)
            .Play("girl", Moves.Breathing(Savouring), from: 2.6)
            .Leap("girl", 1.7, 2.1, height: 40).Squash("girl", at: 2.1)
            .Effect("love", Effects.Hearts, 3.2)
            .CueSound(3.2, Sounds.Child.Yum, 0.9f, channel: 3));

    /// <summary>Six candies drop out of the chute one after another into the bowl.</summary>
    public static StateMachine Falling() => new StateMachine()
        .State("waiting", Motion.Loop(1).Fade("", (0, 0)))
        .State("falling", Enumerable.Range(0, 6).Aggregate(Motion.Lasting(0.8), (motion, i) => motion
            .Move($"candy{i}", (0.1 * i, 0, 0), (0.1 * i + 0.3, -12 + 6 * i, Bowl.Y + 40 - Chute.Y, Ease.In))
            .Fade($"candy{i}", (0.1 * i, 0), (0.1 * i + 0.02, 1))))
        .While("isFalling", "falling", "waiting");

    public static Node Candies() => Group("candies", Enumerable.Range(0, 6).Select(i => Prop(i % 2 == 0 ? "candy" : "candy-blue").Named($"candy{i}")))
        .At(Chute);

    /// <summary>The lever jiggles under a finger that has not held it long enough.</summary>
    public static Motion Jiggling { get; } = Motion.Lasting(0.3).Turn("", (0, 0), (0.08, -4), (0.16, 3), (0.3, 0));

    static Node Girl1(bool sweet = false) => (Cast.Girl with { Hair = Hair.Pigtails, Top = Tones.Orange }).Named("girl").Scaled(GirlSize)
        .HoldingIn("holdRight", sweet ? [Prop("candy").Named("sweet").At(0, 14)] : []);
}
