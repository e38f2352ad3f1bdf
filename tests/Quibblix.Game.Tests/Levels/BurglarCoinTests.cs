using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BurglarCoinTests
{
    [Theory]
    [InlineData(1080, 2340, 1, -40)]
    [InlineData(1080, 2400, 1, 0)]
    [InlineData(1536, 2048, 0.57, 20)]
    [InlineData(480, 640, 0.6, 30)]
    public void ItsOwnTableOfScreensShrinksOrMovesTheRoom(int width, int height, float scale, float y)
    {
        var phone = Saves.AtLevel(119);
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        using var player = Player.Resuming(phone);
        var room = player.Find("container");

        Assert.Equal(scale, room.Scale.X, 4);
        Assert.Equal(y, room.Y);
    }

    [Fact]
    public void TheCoinPaysHimOffTheMomentItIsInHisHandAndNothingElseDoes()
    {
        using var player = Player.AtLevel(119);
        var coin = player.Find("OverlayCanvas/coin");
        var counter = coin.StagePosition;
        var axe = player.Find("Axe");

        // The coin let go anywhere else goes back to the counter without a cross, and so it does when the window loses the focus.
        player.Drags(coin, to: (-200, 100)).Waits(0.5).SeesNoCross();
        Assert.Equal(counter, coin.StagePosition);
        player.Presses(coin).MovesTo((-200, 100)).LooksAway().Waits(0.5).SeesNoCross();
        Assert.Equal(counter, coin.StagePosition);

        // The axe goes no higher than its limit, and flies back with a cross like the cushion.
        player.Presses(axe).MovesTo((-150, 330)).Expects(axe.Y <= 202, "the axe to stay below its limit").Releases().SeesCross();
        player.Drags("cushion", to: "hand").SeesCross().Waits(1);
        Assert.False(DataManager.isCompleted);

        // In his hand, the coin is his before the finger lets go, and letting go changes nothing.
        player.Presses(coin).MovesBy(-60, -80).MovesTo("hand");
        Assert.True(DataManager.isCompleted);
        Assert.False(coin.Active);
        player.Releases().Wins();
    }
}
