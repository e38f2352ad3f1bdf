namespace Quibblix.Playtest.Levels;

sealed class L140Play() : PlayScript(140)
{
    // Grabbed at once, the flower stays rooted in the bushes.
    public override void TryWrong(Player player) =>
        player.Waits(1).Presses("Flower").MovesTo("hive").Notices("the flower rooted").Releases().Waits(0.5);

    public override void Solve(Player player) =>
        player.Waits(1).Presses("Flower").Waits(1.3).Notices("the flower held").MovesTo("hive").Notices("the trick").Releases();
}
