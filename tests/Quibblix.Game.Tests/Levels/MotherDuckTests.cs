/*
 * Plays level 48 with a pinned finger and a pointer, to check that both ducklings must be held
 * together.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MotherDuckTests
{
    const string First = "Baby Duck Qus 1", Second = "Baby Duck Qus 2";

    [Fact]
    public void TheDucklingsCryOnlyWhenBothAreHeldAtOnce()
    {
        using var player = Player.AtLevel(48);

        // Each gets the full 1.3 s alone, so time is not what is lacking.
        player.Scrolls((0, -80), -6).Pins(Second).Waits(1.3).Pins(Second).Holds(First, 1.3).SeesNoCross();
        Assert.False(DataManager.isCompleted);

        player.Pins(Second).Holds(First, 1.3).Pins("crying duck 2").Wins();
    }
}
