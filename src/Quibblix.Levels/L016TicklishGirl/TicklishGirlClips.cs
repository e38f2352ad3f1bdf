/*
 * Builds the girl's two looping clips, pondering and laughing, and the single motions played on
 * top of them. Both clips draw her with Girl, so a motion finds the same named figure in either.
 */
namespace Quibblix.Levels.L016;

static class TicklishGirlClips
{
    const float Size = 2;

    public static Clip Pondering { get; } = new(() => Group(Girl()), Motion.Loop(2.4).Play("girl", Moves.Idle));

    public static Clip Laughing { get; } = new(
        () => Group(Girl().HoldingIn("features", Prop("grin").At(8, 32).Scaled(0.92f, 0.82f))),
        Motion.Loop(Moves.Laugh.Length).Play("girl", Moves.Laugh));

    /// <summary>She twists away from the finger and tries to keep a straight face.</summary>
    public static Motion Squirm { get; } = Act.Once(
        (0, Stance.Rest), (0.1f, Stance.Rest.Arms(26, -70).Lean(4).Head(-6).Wear(Face.Straining)),
        (0.25f, Stance.Rest.Arms(20, -80).Lean(-3).Head(5).Wear(Face.Straining)), (0.45f, Stance.Rest));

    /// <summary>
    /// Lasts 1.5 seconds, as long as LevelCtrl16.ShowTooth waits before the tick; the second leap
    /// has landed by 1.15.
    /// </summary>
    public static Motion Delight { get; } = Motion.Lasting(1.5)
        .Squash("", at: 0, share: 0.06, seconds: 0.25).Leap("figure", 0.2, 0.65, height: 30).Leap("figure", 0.75, 1.15, height: 20);

    static Node Girl() => (Cast.Girl with { Top = Tones.Red }).Named("girl").Scaled(Size);
}
