/*
 * Puts the apple on his head to solve level 71.
 */
namespace Quibblix.Playtest.Levels;

sealed class L071Play() : PlayScript(71)
{
    /// <summary>
    /// Given to her instead, the apple earns a cross.
    /// </summary>
    public override void TryWrong(Player player) =>
        player.Presses("Apple").MovesTo("her").Notices("the apple for her").Releases().SeesCross();

    public override void Solve(Player player) =>
        player.Presses("Apple").MovesTo("his head").Notices("on his head").Releases();
}
