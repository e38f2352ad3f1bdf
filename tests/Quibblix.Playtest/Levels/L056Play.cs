/*
 * Taps the van of level 56 twice, then the copy button.
 */
namespace Quibblix.Playtest.Levels;

sealed class L056Play() : PlayScript(56)
{
    public override void TryWrong(Player player) => player.Waits(1).Drags("van", to: "girl").SeesCross();

    /// <summary>
    /// The button is tapped once the offer is up.
    /// </summary>
    public override void Solve(Player player) => player.Waits(1).Taps("van", times: 2).Waits(0.4).Notices("the offer").Taps("copy-button");
}
