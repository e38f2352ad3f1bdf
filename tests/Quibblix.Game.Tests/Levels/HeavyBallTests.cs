using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HeavyBallTests
{
    [Fact]
    public void EveryLostAttemptShowsTheCrossAndReloads()
    {
        using var player = Player.AtLevel(49);

        for (var attempt = 0; attempt < 5; attempt++)
            PlayScript.For(49).TryWrong(player);

        Assert.Equal(5, player.Crosses);
    }

    [Fact]
    public void TheHeavyBallCountsOnlyAfterAWeighingOfBallsButNeedNotBeInIt()
    {
        using var player = Player.AtLevel(49);

        player.Taps("Ball9").Waits(3);
        Assert.False(player.SeesSuccessPanel);

        player.Drags("Ball7", to: "Slot1").Drags("Ball8", to: "Slot2").Taps("Ball9").Wins();
    }

    [Fact]
    public void TheAnswerTappedWhileALostAttemptIsDueKeepsItsTick()
    {
        using var player = Player.AtLevel(49);
        player.Drags("Basket1", to: "Slot1").Drags("Basket2", to: "Slot2").Waits(2).SeesLevel();

        // The second weighing balances too, which loses the attempt with a cross 1.5 s later. The answer comes first, and the
        // success panel 1.5 s after it.
        player.Drags("Ball1", to: "Slot1").Drags("Ball2", to: "Slot2").Taps("Ball9").Waits(1.2);

        Assert.Equal("imageRight", DataManager.gm.obj?.Name);
        player.Wins().SeesNoCross();
    }
}
