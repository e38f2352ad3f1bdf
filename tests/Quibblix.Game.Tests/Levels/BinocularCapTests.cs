/*
 * Checks on level 47 that the butterfly is out of sight until the cap is dragged.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BinocularCapTests
{
    [Fact]
    public void TheButterflyIsThereOnlyThroughTheBinocularsAndTheShortestDragOfTheCapBringsThem()
    {
        using var player = Player.AtLevel(47);

        player.Waits(1.5);
        // The screen's area is centred on the origin, half its size to each side.
        Assert.False(player.Find("butterfly").StageBounds.Overlaps(new Area(-Screen.Size / 2, Screen.Size / 2)));

        player.Presses("cap").MovesBy(0, 12).Releases().SeesNoCross().Sees("binocular-rim", within: 8).Taps("butterfly").Wins();
    }
}
