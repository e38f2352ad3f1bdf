/*
 * Sets the house on the path for a cross, then lets the ants run past X 50 for another.
 */
namespace Quibblix.Playtest.Levels;

sealed class L021Play() : PlayScript(21)
{
    public override void TryWrong(Player player)
    {
        player.Presses("house").MovesTo("path").Notices("the house").Releases().SeesCross();
        player.WaitsUntil(() => player.Find("ants").X >= 50, "the ants to reach the edge").Waits(1.1).Notices("the fall").SeesCross();
    }

    /// <summary>
    /// The finger is down before the ants arrive and lifts 0.2 s after they pass X -86.
    /// </summary>
    public override void Solve(Player player) =>
        player.Presses("path").WaitsUntil(() => player.Find("ants").X > -86, "the ants to reach the finger", atMost: 20)
            .Waits(0.2).Releases();
}
