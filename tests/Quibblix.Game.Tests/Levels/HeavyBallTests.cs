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
}
