using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CandyStallTests
{
    [Theory]
    [InlineData(320, 480, 0.85, 30)]
    [InlineData(1668, 2224, 0.65, 0)]
    [InlineData(1080, 2340, 1.1, -40)]
    [InlineData(1080, 1920, 1, 0)]
    public void ItsOwnTableOfScreensShrinksGrowsOrMovesTheStall(int width, int height, float scale, float y)
    {
        var phone = Saves.AtLevel(89);
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        using var player = Player.Resuming(phone);
        var stall = player.Find("container");

        Assert.Equal(scale, stall.Scale.X, 4);
        Assert.Equal(y, stall.Y);
    }

    [Fact]
    public void ACandyTakenMakesTheVendorRefuseAndHoldsEverythingStillMeanwhileWhileOnlyTheTinTakesTheCoin()
    {
        using var player = Player.AtLevel(89);
        var (candy, coin) = (player.Find("candy2"), player.Find("OverlayCanvas/coin"));
        var (candyHome, coinHome) = (candy.StagePosition, coin.StagePosition);

        // Up past the top of the stall it will not go; let go, it flies back and the vendor says no.
        player.Presses(candy).MovesTo((0, 360)).Expects(candy.StagePosition.Y < 300, "the candy to stay below the top limit");
        player.Releases().SeesCross().Sees("nono", within: 0.5);
        player.Presses(coin).MovesBy(-100, -200).Releases();
        Assert.Equal(coinHome, coin.StagePosition);

        // Anywhere but the tin, the coin only flies back with a cross. A look away while it is home changes nothing, however many
        // drags came before; one in the middle of a drag sends it home with a cross.
        player.SeesNo("nono", within: 2).Drags(coin, to: (-150, -300)).SeesCross().LooksAway().Waits(1).SeesNoCross();
        player.Presses(coin).MovesBy(-100, -150).LooksAway().SeesCross().Waits(0.5);
        Assert.Equal(coinHome, coin.StagePosition);
        Assert.False(player.CanSee("nono"));
        Assert.True(Vector2.Distance(candyHome, candy.StagePosition) < 0.01f);

        player.Presses(coin).MovesBy(-60, -80).MovesTo("slotAreaFroDrop").Releases().Wins();
    }
}
