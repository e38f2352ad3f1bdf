/*
 * Plays level 69, where a shaken phone has to put out a candle before the man is shot. Most tests
 * shake with the S key; one sets the controller's flag itself to count exact steps. Success shows
 * as DataManager.isCompleted and "lights out", and failure as a restart of the level.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Levels.L069;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BlownCandleTests
{
    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void AShakePutsTheCandleOutHoweverThePhoneIsTurned(int rightTurns)
    {
        using var player = Player.AtLevel(69);

        // The phone is turned zero, one or two times before the shake, so the result must not
        // depend on its direction.
        player.Hits(DeskKey.Right, rightTurns).Hits(DeskKey.S).Waits(0.6);

        Assert.True(DataManager.isCompleted);
        Assert.True(player.CanSee("lights out"));
    }

    [Fact]
    public void TwoJoltsLeaveTheCandleBurningAndAThirdPutsItOutHoweverLongAfter()
    {
        using var player = Player.AtLevel(69);
        var candle = DataManager.gm.leveObject!.Get<Level69Ctrl>();

        Jolt(player, candle, steps: 2);
        // Two seconds of rest must not wipe out the two steps already counted, so the single step
        // below is the third.
        player.Waits(2);
        Assert.False(player.CanSee("lights out"));

        Jolt(player, candle, steps: 1);
        player.Waits(0.6);
        Assert.True(player.CanSee("lights out"));
        player.Wins();
    }

    [Fact]
    public void LeftAloneHeIsShotThreeTimesAndTheLevelStartsAgainWithoutACross()
    {
        using var player = Player.AtLevel(69);

        // The first bullet starts the clock, and 0.8 s later all three hits must show as active
        // children of "hits".
        player.Sees("shots/bullet", within: 8).Waits(0.8);
        Assert.Equal(3, player.Find("hits").Children.Count(star => star.Active));

        player.SeesRestart(within: 4).SeesNoCross();
    }

    [Fact]
    public void OnceTheCandleHasBurntDownItIsTooLateToShake()
    {
        using var player = Player.AtLevel(69);

        // The shake comes after 6.6 s, when it no longer counts, and the level goes on to its
        // restart.
        player.Waits(6.6).Hits(DeskKey.S);

        Assert.False(DataManager.isCompleted);
        player.SeesRestart(within: 5);
    }

    [Fact]
    public void AShakeBehindTheHintPanelCountsForNothing()
    {
        using var player = Player.AtLevel(69);

        player.Taps("HintButton").Sees("PanelHint").Hits(DeskKey.S);

        Assert.False(DataManager.isCompleted);
    }

    // Jolts the candle for a number of steps, as a shake would, by the flag that counts every step.
    static void Jolt(Player player, Level69Ctrl candle, int steps)
    {
        // The flag is counted at every step of 1/60 s while it is up, so two steps last about
        // 0.033 s. It has to come down again, or later waits would count too.
        candle.IsShaken = true;
        player.Waits(steps / 60.0);
        candle.IsShaken = false;
    }
}
