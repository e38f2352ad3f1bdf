/*
 * Builds the boy's two looping clips: tugging in vain, then hopping for joy once the kite flies.
 * Both take their figure from Boy, and Level42KCtrl looks up its "spool" at each step to tie the
 * strings there, so whichever clip is on show must contain a node of that name. The stances stand
 * above the clips because static initialisers run from top to bottom.
 */
namespace Quibblix.Levels.L042;

static class KiteTailsClips
{
    public const float BoySize = 1.1f;

    static readonly Stance Tugging = Stance.Rest.RightArm(112, 30).LeftArm(20, -40).Head(-12).Look(3, 4).Wear(Face.Sad);
    static readonly Stance Yanking = Tugging.RightArm(88, 60).Lean(-5).Crouch(8);
    static readonly Stance Holding = Stance.Rest.RightArm(118, 20).Head(-10).Look(3, 5).Wear(Face.Laughing);

    /// <summary>He tugs at the string, and the kite will not rise.</summary>
    public static Clip Stuck { get; } = new(Boy, Act.Loop(2.4f,
        (0, Tugging), (0.5f, Yanking), (0.8f, Tugging), (1.3f, Yanking), (1.6f, Tugging.Head(-4).Wear(Face.Thinking))));

    /// <summary>The kite soars: he hops for joy, the string held high.</summary>
    public static Clip Delighted { get; } = new(() => Group(Boy(), Effects.Sparkles.Named("joy").At(40, 380)), Motion.Loop(1.4)
        .Play("boy", Act.Loop(0.7f,
            (0, Holding.Crouch(24).LeftArm(40, 80)), (0.16f, Holding.LeftArm(96, 20).Lift(24)),
            (0.34f, Holding.LeftArm(110, 10).LeftLeg(-12, 46).RightLeg(20, 50).Lift(50)), (0.56f, Holding.LeftArm(80, 40))))
        .Effect("joy", Effects.Sparkles, 0.2));

    /// <summary>
    /// Scaling the spool by 1 / BoySize cancels the boy's own 1.1, so it keeps its size if he is
    /// resized.
    /// </summary>
    static Node Boy() => (Cast.Boy with { Top = Tones.Yellow, Hat = Hat.Cap, HatColor = Tones.Blue }).Named("boy").Scaled(BoySize)
        .HoldingIn("holdRight", Prop("kite-spool").Named("spool").Turned(-20).Scaled(1 / BoySize));
}
