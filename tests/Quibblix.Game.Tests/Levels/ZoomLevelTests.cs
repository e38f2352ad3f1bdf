/*
 * Covers levels that are zoomed by scrolling: the limits of the zoom, and on levels 6 and 10 the
 * objects that count only after zooming out. Negative notches zoom out and positive ones zoom in.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ZoomLevelTests
{
    [Theory]
    [InlineData(6, -30, 0.6f, 0.63f)]
    [InlineData(6, 60, 3, 3.03f)]
    [InlineData(10, -30, 0.6f, 0.62f)]
    [InlineData(32, -30, 0.99f, 0.99f)]
    [InlineData(32, 30, 1.25f, 1.25f)]
    [InlineData(48, -30, 0.69f, 0.69f)]
    [InlineData(48, 30, 1, 1)]
    public void TheZoomStopsAtItsLimitWithAFullScreenAndNoStrayTap(int level, int notches, float least, float most)
    {
        using var player = Player.AtLevel(level);

        // The wait lets the zoom settle before its scale is read.
        player.Scrolls((0, -300), notches).Waits(3).SeesNoCross();

        var backdrop = player.Find("Panel_zoom/scenery").StageBounds;
        // Where least and most are equal, as with 1.25 on level 32, the scale must hit the limit
        // exactly.
        Assert.InRange(player.Find("Panel_zoom").Scale.X, least, most);
        // The origin is at the middle of the screen, so a backdrop that holds these two opposite
        // corners covers all of it.
        Assert.True(backdrop.Contains(Screen.Size / 2) && backdrop.Contains(-Screen.Size / 2));
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheBoxingRingCountsOnlyFromAfarAndOnlyOnce()
    {
        using var player = Player.AtLevel(6);

        // Four notches out are too few for the tap to count; the three more below make seven,
        // which is enough.
        player.Scrolls((0, 0), -4).Taps("boxing-ring");
        Assert.False(DataManager.isCompleted);
        player.Scrolls((0, 0), -3).Drags("key-ring", to: (0, 0)).SeesCross().Taps("boxing-ring", times: 2).Wins();

        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Right);
    }

    [Fact]
    public void ThePiggyIsOutOfReachAtFirstAndIsFoundOnlyOnce()
    {
        using var player = Player.AtLevel(10);

        player.Drags("Hippo", to: (360, -300)).SeesCross();
        // The finger leaves the bush and comes back within one press, which could set off the find
        // twice, but only one sound may be heard.
        player.Scrolls((0, 0), -14).Presses("Hippo").MovesTo("bush").MovesBy(-250, 0, 0.2).MovesBy(250, 0, 0.2).Releases().Wins();

        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Right);
    }
}
