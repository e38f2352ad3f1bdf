/*
 * Takes the screwdriver to the ball in the pipe to solve level 83.
 */
namespace Quibblix.Playtest.Levels;

sealed class L083Play() : PlayScript(83)
{
    /// <summary>
    /// Used on the car itself, it earns a cross.
    /// </summary>
    public override void TryWrong(Player player) =>
        player.Presses("screwdriver").MovesTo("car").Notices("the car itself").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Presses("screwdriver").MovesTo("ball").Notices("the ball in the pipe").Releases();
}
