namespace Quibblix.Playtest.Levels;

sealed class L055Play() : PlayScript(55)
{
    /// <summary>The middle of the little mirror ball, where its two halves meet.</summary>
    static readonly (double, double) Ball = (0, 232);

    // The switch does nothing while the ball is small, and the girl will not be pushed off the floor.
    public override void TryWrong(Player player) => player
        .Taps("light switch").Notices("the switch is dead")
        .Drags("girl", to: (20, -240)).SeesCross().Notices("she will not move");

    public override void Solve(Player player) => player
        .Scrolls(Ball, 9).Waits(1.5).Notices("a real disco ball")
        .Taps("light switch");
}
