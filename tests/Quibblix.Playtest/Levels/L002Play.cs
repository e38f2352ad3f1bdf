namespace Quibblix.Playtest.Levels;

sealed class L002Play() : PlayScript(2)
{
    static readonly int[] InPairs = [0, 7, 1, 10, 2, 8, 3, 5, 4, 11, 6, 9];

    public override void TryWrong(Player player) =>
        Memorises(player).Taps("card0").Taps("card7").Taps("card1").Taps("card2").Waits(0.2).Notices("a slip").SeesCross()
            .SeesNo("card0/card-face").Waits(1);

    public override void Solve(Player player)
    {
        // Long enough for the cards to be shown, if the level has only just begun.
        player.Waits(5);
        foreach (var card in InPairs)
            player.Taps($"card{card}");
    }

    static Player Memorises(Player player) =>
        player.Sees("card0/card-face").Waits(0.5).Notices("the preview").SeesNo("card0/card-face").Waits(0.3);
}
