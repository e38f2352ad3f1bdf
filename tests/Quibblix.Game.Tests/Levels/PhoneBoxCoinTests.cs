/*
 * Plays level 142, first for how its play area fits the screen and then for what solves it. The
 * screen test compares the container's scale and height with the values expected for each size.
 * The other makes the wrong moves one after another in a single run, so each must bring cap or
 * coin home before the next begins, and ends with the coin in the slot.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PhoneBoxCoinTests
{
    /// <summary>
    /// Each case is width, height, scale and y. The shape of the screen alone does not decide: 1080
    /// x 2280 and 1440 x 3040 have the same proportions, yet the area moves by -80 on one and by
    /// -40 on the other.
    /// </summary>
    [Theory]
    [InlineData(320, 480, 0.75, 30)]
    [InlineData(640, 960, 0.75, 30)]
    [InlineData(768, 1024, 0.6, 30)]
    [InlineData(480, 800, 0.9, 0)]
    [InlineData(1620, 2160, 0.57, 20)]
    [InlineData(1600, 2560, 0.8, 0)]
    [InlineData(1668, 2224, 0.55, 0)]
    [InlineData(1668, 2388, 0.6, 0)]
    [InlineData(2048, 2732, 0.52, 0)]
    [InlineData(1080, 2280, 1, -80)]
    [InlineData(1080, 2340, 1.1, -40)]
    [InlineData(1440, 3040, 1, -40)]
    [InlineData(1200, 1920, 0.85, 0)]
    [InlineData(1080, 1920, 1, 0)]
    [InlineData(720, 1280, 1, 0)]
    [InlineData(1440, 2560, 1, 0)]
    [InlineData(1080, 2400, 1, 0)]
    public void ItsOwnTableOfScreensShrinksGrowsOrMovesThePlayArea(int width, int height, float scale, float y)
    {
        var phone = Saves.AtLevel(142);
        // Set before Player.Resuming, so that the level already finds this screen when it starts.
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        using var player = Player.Resuming(phone);
        var area = player.Find("container");

        // The 4 is a number of decimal places and not a tolerance.
        Assert.Equal(scale, area.Scale.X, 4);
        Assert.Equal(scale, area.Scale.Y, 4);
        Assert.Equal(y, area.Y, 3);
    }

    [Fact]
    public void OnlyTheCounterCoinInTheSlotPutsTheCallThroughAndEverythingElseComesBackWithItsOwnCross()
    {
        using var player = Player.AtLevel(142);
        var coin = player.Find("OverlayCanvas/coin");
        var counter = coin.StagePosition;
        var cap = player.Find("bottleCap");
        var home = cap.StagePosition;

        player.Waits(1);

        // The bottle cap goes no higher than the limit, and back with a cross of its own and not the game's.
        player.Presses(cap).MovesTo((-262, 300)).Expects(cap.Y < 180, "the cap to stay below the limit");
        player.MovesTo((-262, 0)).Expects(cap.StagePosition.Y < -50, "the cap to follow down again").Releases();
        Assert.True(cap["bottleCapWrong"].Active);
        player.Waits(0.5).SeesNoCross();
        Assert.False(cap["bottleCapWrong"].Active);
        Assert.Equal(home, cap.StagePosition);

        // The coin let go elsewhere flies back, as it does when the window loses the focus.
        player.Drags(coin, to: (0, -300)).Waits(0.5).SeesNoCross();
        Assert.Equal(counter, coin.StagePosition);
        player.Presses(coin).MovesTo((0, -300)).LooksAway().Waits(0.5);
        Assert.Equal(counter, coin.StagePosition);

        player.Presses(coin).MovesTo("slot").Releases();
        // The answer counts as soon as the finger lifts; the coin need only be gone half a second
        // later.
        Assert.True(DataManager.isCompleted);
        player.Waits(0.5);
        Assert.False(coin.Active);
        player.SeesNoCross().Wins(within: 6);
    }
}
