/*
 * Holds on to the brother's tail in level 52, so that the big one does not win.
 */
namespace Quibblix.Playtest.Levels;

sealed class L052Play() : PlayScript(52)
{
    public override void TryWrong(Player player) => player.Waits(4).Notices("the big one gets there first").SeesCross(within: 8);

    /// <summary>
    /// The tail is pressed once the big mouse has come left of X 200.
    /// </summary>
    public override void Solve(Player player) =>
        player.WaitsUntil(() => player.Find("big mouse").StagePosition.X < 200, "the big mouse to come in")
            .Presses("brother's tail").Waits(1).Notices("held by the tail").Waits(3.5).Releases();
}
