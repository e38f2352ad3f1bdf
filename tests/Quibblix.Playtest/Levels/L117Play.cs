namespace Quibblix.Playtest.Levels;

sealed class L117Play() : PlayScript(117)
{
    // A quick drag leaves the bush where it grows; held first, it moves, and the remote shown under it goes to the wrong place.
    public override void TryWrong(Player player) =>
        player.Presses("bush").MovesBy(220, 0, seconds: 0.15).Releases().Holds("bush", 0.6).Presses("bush").MovesBy(230, 0).Releases()
            .Notices("the remote under the bush").Drags("Remote", to: (250, -60)).SeesCross();

    public override void Solve(Player player) =>
        player.Holds("bush", 0.6).Presses("bush").MovesBy(230, 0).Releases()
            .Presses("Remote").MovesTo("hand").Notices("the remote for his hand").Releases().Wins();
}
