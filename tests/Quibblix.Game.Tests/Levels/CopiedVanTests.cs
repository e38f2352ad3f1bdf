/*
 * Checks on level 56 that two slow taps on the van bring up no copy button and that a dragged
 * figure returns home.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CopiedVanTests
{
    [Fact]
    public void SlowTapsOfferNoCopy()
    {
        using var player = Player.AtLevel(56).Waits(1);

        player.Taps("van").Waits(0.5).Taps("van").Waits(0.5);

        Assert.False(player.CanSee("copy-button"));
    }

    [Fact]
    public void AFigureGoesHomeEvenWhenNoCrossCanBeShownOnHer()
    {
        using var player = Player.AtLevel(56).Waits(1);
        var girl = player.Find("girl");
        var home = girl.StagePosition;

        player.Presses("girl").MovesBy(-200, 0);
        // Set while the girl is still held, so that her release happens with the cross suppressed.
        Core.DataManager.isLevelSucessActive = true;
        player.Releases().Waits(0.5).SeesNoCross();

        Assert.Equal(home, girl.StagePosition);
    }
}
