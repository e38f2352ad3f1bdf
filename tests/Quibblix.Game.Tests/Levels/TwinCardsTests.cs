/*
 * Checks on level 2 that taps during the card preview bring no cross, while a wrong pair
 * afterwards does.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class TwinCardsTests
{
    [Fact]
    public void ACardCountsNeitherDuringThePreviewNorAsItsOwnTwin()
    {
        using var player = Player.AtLevel(2);

        player.Sees("card0/card-face").Taps("card0").Taps("card1").SeesNo("card0/card-face").Waits(1).SeesNoCross();

        player.Taps("card0", times: 2).Taps("card1").SeesCross();
    }
}
