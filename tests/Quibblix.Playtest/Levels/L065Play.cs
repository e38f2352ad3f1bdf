/*
 * Fires two shots in level 65 after moving the cop onto the scaffold.
 */
namespace Quibblix.Playtest.Levels;

sealed class L065Play() : PlayScript(65)
{
    public override void TryWrong(Player player) =>
        player.Presses("gun").MovesTo("killer").Notices("the tank in the way").Releases().Sees("bullet-hole");

    /// <summary>
    /// The box under the tank is shot first, as the tank blocks the straight shot.
    /// </summary>
    public override void Solve(Player player) =>
        player.Drags("cop/figure/body", to: "on the scaffold").Presses("gun").MovesTo("box").Notices("under the tank").Releases()
            .Waits(1).Presses("gun").MovesTo((262, -70)).Releases();
}
