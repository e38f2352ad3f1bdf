using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ThreeDoorsTests
{
    [Fact]
    public void ADoorNeedsTwoTapsAndShutsTheLionInAgain()
    {
        using var player = Player.AtLevel(25);
        var door = player.Find("lion door");
        var lion = door.Parent!["lion"];

        player.Taps(door).Waits(1.1).Taps(door).Waits(1.1);
        Assert.False(lion.IsOnShow);

        player.DoubleClicks(door).Waits(3.5);
        Assert.True(lion.IsOnShow);
        player.Waits(1);
        Assert.False(lion.IsOnShow);
    }

    // A third click of a quick triple lands on the lion as his door swings open: it must not win before he has been seen.
    [Fact]
    public void TheLionTakesATapOnlyOnceHeHasBeenInSight()
    {
        using var player = Player.AtLevel(25);
        var door = player.Find("lion door");

        player.DoubleClicks(door).Taps((234, -20)).Waits(4);
        Assert.False(player.SeesSuccessPanel, "A tap that came with the double click won.");

        player.DoubleClicks(door).Waits(0.5).Taps((234, -20)).Wins();
    }

    // The door counts taps in periods of a second that run back to back from the start. Ten double clicks, each a tenth of a
    // second later in its period than the one before, all open it.
    [Fact]
    public void ADoubleClickOpensADoorWhereverItFallsInThePeriod()
    {
        using var player = Player.AtLevel(25);
        var door = player.Find("smoke door");
        var smoke = door.Parent!.Children[0];

        for (var shift = 0; shift < 10; shift++)
        {
            player.DoubleClicks(door).Waits(0.2);
            Assert.True(smoke.IsOnShow, $"The double click number {shift + 1} did not open the door.");
            player.Waits(3.58);
        }
    }

    [Fact]
    public void AFullTurnOfTheLongHandMovesTheShortOneEightSteps()
    {
        using var player = Player.AtLevel(25);

        player.Presses((0, 334)).MovesTo((50, 284)).MovesTo((0, 234)).MovesTo((-50, 284)).MovesTo((0, 334)).Releases();

        Assert.Equal(360 - 48, player.Find("wall-clock/short").Angle, 0.01);
    }
}
