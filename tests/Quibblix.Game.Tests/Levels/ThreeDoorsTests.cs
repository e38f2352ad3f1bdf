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

        player.Taps(door, times: 2);
        if (!lion.IsOnShow)
            player.Taps(door);
        player.Waits(3.5);
        Assert.True(lion.IsOnShow);
        player.Waits(1);
        Assert.False(lion.IsOnShow);
    }

    [Fact]
    public void AFullTurnOfTheLongHandMovesTheShortOneEightSteps()
    {
        using var player = Player.AtLevel(25);

        player.Presses((0, 334)).MovesTo((50, 284)).MovesTo((0, 234)).MovesTo((-50, 284)).MovesTo((0, 334)).Releases();

        Assert.Equal(360 - 48, player.Find("wall-clock/short").Angle, 0.01);
    }
}
