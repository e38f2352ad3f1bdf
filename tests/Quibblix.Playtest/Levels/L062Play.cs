/*
 * Moves two crates out of the line of fire in level 62, then shoots at the thief.
 */
namespace Quibblix.Playtest.Levels;

sealed class L062Play() : PlayScript(62)
{
    /// <summary>
    /// With the crates in place, the shot only leaves a bullet hole.
    /// </summary>
    public override void TryWrong(Player player) =>
        player.Presses("gun").MovesTo("thief").Notices("the crates in the way").Releases().Sees("bullet-hole");

    public override void Solve(Player player) =>
        player.Drags("crate 4", to: (60, -300)).Drags("crate 3", to: (-200, -300)).Waits(0.5).Notices("a clear line")
            .Presses("gun").MovesTo("thief").Releases();
}
