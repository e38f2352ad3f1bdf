using static Quibblix.Levels.L107.HideAndSeekSounds;

namespace Quibblix.Levels.L107;

static class HideAndSeekClips
{
    public const float GirlSize = 1.15f, BoySize = 1.1f;

    /// <summary>Where she stands at the tree, where he stands in the open, and where her bubble's tail points from.</summary>
    public static readonly Vector2 Girl = new(-128, -335), Boy = new(168, -415), Bubble = new(-70, 70);

    /// <summary>How long the bubble takes to count to ten and then shows the ten.</summary>
    const double CountLength = 10 * Beat + 1.5;

    static readonly int[] Numbers = [.. Enumerable.Range(1, 10)];

    // Facing the tree, her face in her hands; she faces left, so her turn is a flip of the whole figure.
    static readonly Stance Counting = Stance.Rest.Wear(Face.Asleep).RightArm(116, 128).LeftArm(150, 40).Lean(14).Head(14, 6);
    static readonly Stance Pointing = Stance.Rest.Wear(Face.Laughing).RightArm(86, 6).LeftArm(18, -80).Lean(-5).Head(-6);
    static readonly Stance Shrugging = Stance.Rest.Wear(Face.Thinking).Arms(26, 92).Head(-10, 8);
    static readonly Stance Peering = Stance.Rest.Wear(Face.Thinking).RightArm(112, 58).LeftArm(26, -88).Head(-8);

    // He faces her, wringing his hands, with nowhere to go.
    static readonly Stance Fidgeting = Stance.Rest.Wear(Face.Afraid).Arms(-26, -104).Head(-3);
    static readonly Stance Hiding = Stance.Rest.Wear(Face.Laughing).Crouch(46).Arms(-24, -150).Head(10, 6).Lean(8);

    /// <summary>She counts into her hands against the tree, nodding a number each beat and tapping a foot.</summary>
    public static Clip CountingGirl { get; } = new(GirlFigure, Act.Loop(2 * (float)Beat,
        Counting, Counting.Head(6, 2).RightLeg(0, 0, 18)));

    /// <summary>The numbers in her bubble, one a beat, up to ten, which it then holds.</summary>
    public static Clip CountingBubble { get; } = new(
        () => Group(Effects.Speech.Named("speech").HoldingIn("content", Prop("count-digits").Named("digits").Scaled(1.05f))),
        Motion.Lasting(CountLength).Effect("speech", Effects.Speech)
            .Switch("digits", [.. Numbers.Select(number => ((number - 1) * Beat, $"n{number}"))])
            .Scale("digits", [.. Numbers.SelectMany(Popping)]));

    static Key[] Popping(int number) => [((number - 1) * Beat, 1.3), ((number - 1) * Beat + 0.18, 1, Ease.OutBack)];

    /// <summary>She spins round, points straight at him and laughs.</summary>
    public static Clip Finding { get; } = new(
        () => GirlFigure().HoldingIn("head", Effects.Exclamation.Named("found").At(20, 175)),
        Turning(Motion.Lasting(3.2))
            .Play("", Act.Once((0, Counting), (0.3f, Stance.Rest.Wear(Face.Surprised)), (0.55f, Pointing)), 0, 1.1)
            .Play("", Act.Loop(0.5f, Pointing, Pointing.RightArm(80, 12).Lift(14).Head(-9)), 1.1)
            .Effect("found", Effects.Exclamation, 0.5));

    /// <summary>She spins round, shades her eyes, looks this way and that, and cannot make him out anywhere.</summary>
    public static Clip Searching { get; } = new(
        () => GirlFigure().HoldingIn("head", Effects.Question.Named("puzzled").At(30, 180)),
        Turning(Motion.Lasting(5))
            .Play("", Act.Once((0, Counting), (0.3f, Stance.Rest.Wear(Face.Surprised)), (0.6f, Peering.Look(-8)),
                (1.2f, Peering.Look(12).Head(4)), (1.8f, Peering.Look(-12).Head(-8)), (2.4f, Peering.Look(6)),
                (2.8f, Shrugging), (3.4f, Shrugging.Arms(20, 80).Head(-8, 6))))
            .Effect("puzzled", Effects.Question, 1.9));

    /// <summary>He looks this way and that for somewhere to hide, sweating.</summary>
    public static Clip Waiting { get; } = new(
        () => BoyFigure().HoldingIn("head", Effects.Sweat.Named("sweat").At(-40, 118)),
        Act.Loop(2.4f, Fidgeting.Look(-10), Fidgeting.Look(12).Lift(5), Fidgeting.Look(-6).Head(3), Fidgeting.Look(10).Lift(4))
            .Effect("sweat", Effects.Sweat));

    /// <summary>Found: he jumps, then hangs his head.</summary>
    public static Clip Caught { get; } = new(BoyFigure, Motion.Lasting(4)
        .Play("", Moves.Startle, 0, 0.75).Play("", Moves.Sulk, 0.75)
        .CueSound(0.25, Sounds.Child.UhOh, 0.7f, channel: 3));

    /// <summary>Behind the finger he ducks down, hands over his mouth, shaking with giggles.</summary>
    public static Clip Hidden { get; } = new(BoyFigure, Motion.Lasting(120)
        .Play("", Act.Once((0, Fidgeting), (0.3f, Hiding)), 0, 0.35)
        .Play("", Act.Loop(0.3f, Hiding, Hiding.Head(6, 9).Stretch(0.97f)), 0.35)
        .CueSound(0.35, Sounds.Child.Giggle, 0.5f, channel: 3));

    /// <summary>The finger comes down onto the glass, and lifts off it again.</summary>
    public static Motion Pressing { get; } = Motion.Lasting(0.15).Fade("", (0, 0), (0.1, 1)).MoveY("", (0, 60), (0.15, 0, Ease.Out));

    public static Motion Lifting { get; } = Motion.Lasting(0.3).Fade("", (0, 1), (0.3, 0)).MoveY("", (0, 0), (0.3, 60, Ease.Out));

    /// <summary>The tree's crown shakes, at a touch or when the phone is shaken.</summary>
    public static Motion Rustling { get; } = Motion.Lasting(0.8).Swing("crown", 3, 0.18, to: 0.8).Sway("crown", 6, 0.12, to: 0.5);

    /// <summary>The whole figure turns round from the tree towards him.</summary>
    static Motion Turning(Motion motion) => motion.ScaleX("", (0, 1), (0.2, 1), (0.38, -1, Ease.Smooth));

    static Node GirlFigure() => Cast.Girl.Named("girl").Scaled(GirlSize).Mirrored();

    static Node BoyFigure() => Cast.Boy.Named("boy").Scaled(BoySize).Mirrored();
}
