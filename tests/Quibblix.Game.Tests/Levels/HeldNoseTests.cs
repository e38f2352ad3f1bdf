/*
 * Plays level 138, where a finger is held on a nose, and checks when a hold breaks, when it wins
 * and how often its sounds come. Each test drives a simulated player through game time and then
 * reads the controller's state through Level. That property looks the controller up in the running
 * game at each use, so it needs Player.AtLevel to have run first.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L138;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HeldNoseTests
{
    static Level138Ctrl Level => DataManager.gm.leveObject!.Get<Level138Ctrl>();

    // Let go at every step around the moment she begins to hold her breath, even the one between her starting to and it showing:
    // each time she breathes again and stays so, and the next hold starts her holding her breath afresh.
    [Theory]
    [InlineData(20)]
    [InlineData(22)]
    [InlineData(24)]
    [InlineData(25)]
    [InlineData(26)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(30)]
    public void LettingGoAtAnyMomentBeforeTwoSecondsBringsHerBackAndTheNextHoldStartsAgain(int steps)
    {
        using var player = Player.AtLevel(138).Waits(1);
        // The cases run from 20 to 30 steps at 60 a second, so the finger lifts between about 0.33
        // s and 0.5 s.
        player.Presses("nose").Waits(steps / 60.0).Releases().Waits(1);
        Assert.True(Level.QueVid.Shown);
        Assert.False(Level.InterMediateVid.Shown);

        player.Presses("nose").Waits(1);
        Assert.True(Level.InterMediateVid.Shown);
        Assert.False(Level.QueVid.Shown);
        player.Waits(1.2).Releases().Wins();
    }

    [Fact]
    public void SlidingOffHerNoseBreaksTheHoldEvenBeforeSheHoldsHerBreath()
    {
        using var player = Player.AtLevel(138).Waits(1);
        // The finger stays down for 2.5 s after the slide, longer than the 2.2 s that wins
        // elsewhere, so a missing win must come from the slide.
        player.Presses("nose").Waits(0.2).MovesBy(0, -160).Waits(2.5);
        Assert.True(Level.QueVid.Shown);
        Assert.False(Level.StopRepatCall);
        player.Releases().Waits(0.5);
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void TheWinStartsOnce()
    {
        using var player = Player.AtLevel(138).Waits(1);
        player.Presses("nose").Waits(2.2);
        Assert.True(Level.StopRepatCall);

        // The win has already begun here, so this direct second call must not add another Yum.
        Level.Answer();
        player.Releases().Wins();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Child.Yum));
    }

    [Fact]
    public void SheRefusesAtTheFirstTurnOfHerPictureAndThenAtEveryFourth()
    {
        using var player = Player.AtLevel(138);
        var loop = Level.QueVid.GetDurationSec;
        int Refusals() => player.Phone.Heard.Count(sound => sound == Sounds.Child.No);

        // The extra 0.3 s puts each count just after a turn: one refusal after turn 1, still one
        // after turn 4, two after turn 5.
        player.Waits(loop + 0.3);
        Assert.Equal(1, Refusals());
        player.Waits(3 * loop);
        Assert.Equal(1, Refusals());
        player.Waits(loop);
        Assert.Equal(2, Refusals());
    }
}
