/*
 * Clears the bush away in level 61 before aiming the gun at the sign.
 */
namespace Quibblix.Playtest.Levels;

sealed class L061Play() : PlayScript(61)
{
    /// <summary>
    /// The shot leaves its hole in the leaf, not the sign.
    /// </summary>
    public override void TryWrong(Player player) =>
        player.Presses("gun").MovesTo("sign").Notices("the bush in the way").Releases().Sees("Leaf/bullet-hole");

    public override void Solve(Player player) =>
        player.Presses("Leaf").MovesBy(150, 0).Releases().Waits(0.3).Notices("the bush aside")
            .Presses("gun").MovesTo("sign").Releases();
}
