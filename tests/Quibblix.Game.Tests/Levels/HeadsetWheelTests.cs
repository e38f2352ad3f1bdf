using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HeadsetWheelTests
{
    const string Place = "wheel place", Spanner = "spanner";

    [Fact]
    public void TheSpannerAloneMendsNothing()
    {
        using var player = Player.AtLevel(44);
        var spanner = player.Find(Spanner);
        var home = spanner.StagePosition;

        player.Drags(Spanner, to: Place).SeesCross().Waits(6);

        Assert.Equal(home, spanner.StagePosition);
        Assert.DoesNotContain(Sounds.Ratchet, player.Phone.Heard);
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void AHeadsetLetGoElsewhereIsUsedUpAndTheLastComesBackToBeTakenAgain()
    {
        using var player = Player.AtLevel(44);

        foreach (var headset in new[] { "headset3", "headset2", "headset1" })
            player.Drags(headset, to: (0, -150)).SeesCross().Waits(0.5);

        Assert.Null(player.Look("headset3"));
        Assert.Null(player.Look("headset2"));
        Assert.Equal(0, player.Find("headset1").Alpha);

        player.Drags("headset1", to: Place).SeesNoCross().Drags(Spanner, to: Place).Wins();
    }
}
