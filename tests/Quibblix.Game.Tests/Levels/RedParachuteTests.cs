using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class RedParachuteTests
{
    const float Hover = 160;

    [Fact]
    public void TheScissorsSlideOnlySidewaysAndOnlyAWholeStrokeCutsThenTheRedOneDropsAndLands()
    {
        using var player = Player.AtLevel(128);
        var (red, scissors) = (player.Find("air/red"), player.Sees("Cut", within: 5).Find("Cut"));
        var home = scissors.Position;

        player.Presses(scissors).MovesBy(60, 140);
        Assert.InRange(scissors.X, home.X + 59, home.X + 61);
        Assert.Equal(home.Y, scissors.Y);
        player.Releases().Waits(0.5);
        Assert.Equal(home, scissors.Position);
        Assert.InRange(red.Y, Hover - 2, Hover);
        Assert.DoesNotContain(Sounds.Scissors, player.Phone.Heard);

        // Right across: he drops three times as fast as he floated, and lands below the ground line.
        player.Presses(scissors).MovesBy(170, 0).Waits(0.1);
        var from = red.Y;
        player.Waits(0.4);
        Assert.Equal(0.4 * 225, from - red.Y, 6);
        player.WaitsUntil(() => DataManager.isCompleted, "the landing", 1).Releases();
        Assert.True(red.Y < 0);

        // The dust and the thump a second after, the tick a second later, and the success panel a second after that.
        player.Waits(0.8);
        Assert.DoesNotContain(Sounds.Thump, player.Phone.Heard);
        player.Waits(0.4);
        Assert.Contains(Sounds.Thump, player.Phone.Heard);
        Assert.False(player.SeesSuccessPanel);
        player.Wins(within: 2.5);
    }

    [Fact]
    public void WaitedTooLongTheOrangeOneDropsWhileTheScissorsDoNothingAndBothStartAgainFromAbove()
    {
        using var player = Player.AtLevel(128);
        var (red, orange) = (player.Find("air/red"), player.Find("air/orange"));
        player.WaitsUntil(() => orange.Y <= Hover, "the orange one to stop in the air", 5).Waits(9.9);
        Assert.InRange(orange.Y, Hover - 2, Hover);
        player.Waits(0.3);
        Assert.True(orange.Y < Hover, "The orange one drops on down ten seconds after he stopped.");

        player.Presses("Cut").MovesBy(170, 0).Releases();
        Assert.InRange(red.Y, Hover - 2, Hover);

        player.SeesCross(within: 3);
        Assert.True(red.Y > 800 && orange.Y > 800, "Both start again from above the screen.");
        Assert.False(player.CanSee("Cut"));

        PlayScript.For(128).Solve(player);
        player.Wins();
    }

    [Fact]
    public void CutInTheLastMomentTheRedOneStillLandsFirstAndTheOrangeOneStaysUp()
    {
        using var player = Player.AtLevel(128);
        var (red, orange) = (player.Find("air/red"), player.Find("air/orange"));
        player.WaitsUntil(() => orange.Y <= Hover, "the orange one to stop in the air", 5).Waits(9.3);

        // The red one is still on his way down when the orange one's time is up, and lands after it.
        player.Presses("Cut").MovesBy(170, 0).Releases();
        Assert.False(DataManager.isCompleted);
        Assert.InRange(red.Y, 1, Hover - 20);
        player.Wins();
        Assert.InRange(orange.Y, Hover - 2, Hover);
    }
}
