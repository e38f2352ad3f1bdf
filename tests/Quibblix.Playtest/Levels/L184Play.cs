namespace Quibblix.Playtest.Levels;

sealed class L184Play() : PlayScript(184)
{
    // Poppy will not wake to a click; and leaves carried off the path go straight back under the tree.
    public override void TryWrong(Player player) =>
        player.Taps("Poppy").SeesCross().Presses("leaves").Waits(0.8).MovesBy(0, 60).Releases();

    public override void Solve(Player player) =>
        player.Presses("leaves").Waits(0.8).MovesBy(-420, -140).Releases().Notices("the leaves on his path").Wins(within: 12);
}
