/*
 * Checks level 134, where a balance shows that two eggs weigh the same and three knocks of one
 * against the other win. Tilt brings the beam's angle into the range from -180 up to 180, so that
 * 350 reads as -10, a tip to the right.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HarderEggTests
{
    // Anticlockwise, so the left pan is down when it is positive.
    static float Tilt(Player player) => (player.Find("balance/beam").StageAngle + 180) % 360 - 180;

    [Fact]
    public void TheBalanceTipsToAnEggAndLevelsForTwoSoTheyWeighTheSame()
    {
        using var player = Player.AtLevel(134).Waits(1);
        Assert.Equal(0, Tilt(player), 1);

        // The waits of about a second let the beam come to rest, as a moving balance refuses an
        // egg.
        player.Drags("Egg1", to: "balance/panLeft").Waits(1.1);
        Assert.True(Tilt(player) > 5, $"tilt {Tilt(player)}");
        player.Drags("Egg2", to: "balance/panRight").Waits(1.1);
        Assert.Equal(0, Tilt(player), 1);
        player.Drags("Egg1", to: (150, -300)).SeesCross().Waits(1);
        Assert.True(Tilt(player) < -5, $"tilt {Tilt(player)}");
        player.Drags("Egg2", to: (150, -300)).SeesCross().Waits(1);
        Assert.Equal(0, Tilt(player), 1);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void AMovingBalanceOrATakenPanSendsTheEggHomeWithACross()
    {
        using var player = Player.AtLevel(134).Waits(1);
        var home = player.Find("Egg2").StagePosition;

        // No wait parts the two drags, so the beam is still tipping when Egg2 arrives. The later
        // try finds the beam at rest, but Egg1 is in the left pan.
        player.Drags("Egg1", to: "balance/panLeft").Drags("Egg2", to: "balance/panRight").SeesCross().Waits(0.5);
        Assert.Equal(home, player.Find("Egg2").StagePosition);

        player.Waits(1).Drags("Egg2", to: "balance/panLeft").SeesCross().Waits(0.5);
        Assert.Equal(home, player.Find("Egg2").StagePosition);
    }

    [Fact]
    public void TheThirdKnockBreaksOneEggEvenOverSeparateDragsAndTicksTheOther()
    {
        using var player = Player.AtLevel(134).Waits(1);
        // The release after each knock shows that the count carries over from drag to drag; the
        // first two end in a cross.
        for (var knock = 1; knock <= 2; knock++)
            player.Presses("Egg1").MovesTo((120, 40)).Releases().SeesCross();
        Assert.False(DataManager.isCompleted);

        player.Presses("Egg1").MovesTo((120, 40)).Releases().Waits(1);

        Assert.True(DataManager.isCompleted);
        // Egg1 did the knocking, and Egg2 is the one gone from view.
        Assert.False(player.CanSee("Egg2"));
        player.SeesNoCross().Wins();
    }
}
