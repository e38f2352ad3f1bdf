using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class EmptyTankTests
{
    [Fact]
    public void TheCanFollowsOnlyAfterAHoldAndComesBackWithACrossUntilTheLidIsOpen()
    {
        using var player = Player.AtLevel(183);
        var can = player.Find("fuelCan");
        var home = can.StagePosition;
        player.Waits(1);

        // Snatched without a hold, it stays behind the tree.
        player.Presses(can).MovesTo("fuelLid").Releases().Waits(0.5);
        Assert.Equal(home, can.StagePosition);

        // Held, it comes along and grows to full size; at the shut lid it goes back small, with a cross.
        var crosses = player.Crosses;
        player.Presses(can).Waits(1.3).MovesTo("fuelLid");
        Assert.True(can.Scale.X > 1.4f);
        player.Releases().Waits(0.5);
        Assert.Equal(home, can.StagePosition);
        Assert.Equal(crosses + 1, player.Crosses);
        Assert.False(DataManager.isCompleted);

        // Once held it needs no second hold; two clicks a second apart do not open the lid, and the can is turned away again.
        player.Taps("fuelLid").Waits(1.1).Taps("fuelLid").Waits(0.2);
        player.Presses(can).MovesTo("fuelLid").Releases().Waits(0.5);
        Assert.Equal(crosses + 2, player.Crosses);

        // A double click opens it, and the can pours into it once: the level is won.
        player.DoubleClicks("fuelLid").Waits(0.3).Presses(can).MovesTo("Collider").MovesBy(40, 0).MovesTo("Collider").Releases();
        Assert.Equal(0, can.Alpha);
        player.Waits(8);
        Assert.Equal(crosses + 2, player.Crosses);
        Assert.True(player.SeesSuccessPanel);
    }
}
