using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PepperSprayTests
{
    [Fact]
    public void TheManComesForHerOnlyOnceTheBagIsOpenAndCatchesHerIfTheSprayStaysInIt()
    {
        using var player = Player.AtLevel(105);
        var home = player.Find("stalker").StagePosition;

        // A click that makes no pair opens nothing, and he keeps his distance however long she walks.
        player.Taps("bag").Waits(8).SeesNoCross();
        Assert.False(player.CanSee("spray"));
        Assert.Equal(home, player.Find("stalker").StagePosition);

        player.DoubleClicks("bag").Sees("spray", within: 0.5).Waits(2);
        Assert.True(player.Find("stalker").StagePosition.X > home.X + 20, "He closes in once he has heard the zip.");

        player.SeesCross(within: 6).SeesRestart();
        Assert.Equal(home, player.Find("stalker").StagePosition);
        Assert.False(player.CanSee("spray"));
    }

    [Fact]
    public void TheStreetStaysWholeAsItsSlicesComeRound()
    {
        using var player = Player.AtLevel(105);

        // Long enough for every slice to come round several times.
        player.Waits(50);

        var slices = player.Find("street").Children.Select(slice => slice.StageBounds).ToList();
        for (var x = -360; x <= 360; x++)
            Assert.Contains(slices, slice => slice.Min.X <= x && x <= slice.Max.X);
    }
}
