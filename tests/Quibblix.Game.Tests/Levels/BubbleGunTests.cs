/*
 * Plays level 76, where the boy blows bubbles once the bubble gun is brought to him and catching
 * one wins. The tests lean on the stage clock and on the list of sounds heard: a bubble is noted
 * by its sound, and the riddle and giggle are counted after waits tied to the rounds of blowing.
 * Rounds come three seconds apart, so five rounds take fifteen seconds.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BubbleGunTests
{
    [Fact]
    public void EachRoundOfBlowingSendsUpOneBubbleThatCanBeCaughtOnlyWhileItIsUp()
    {
        using var player = Player.AtLevel(76);
        var bubble = player.Find("Bubble");
        var times = new List<double>();
        // Runs on each step and notes the time of a new bubble sound. With one sound heard and no
        // time noted, 1 > 0 adds a time; on the next step 1 > 1 adds nothing.
        player.Stepped += () =>
        {
            if (player.Phone.Heard.Count(sound => sound == Sounds.Bubble) > times.Count)
                times.Add(player.Stage.Clock.Now);
        };

        // Where it will be, before there is a blaster to blow it: nothing there to catch.
        player.Taps(bubble.StageBounds.Centre).Waits(1);
        Assert.Empty(times);

        player.Drags("Bubble Gun", to: "boy").WaitsUntil(() => times.Count == 1, "a bubble to come up");
        // Where it was just before it burst: the hand comes down there a moment too late.
        var spot = player.Waits(1.4).Find("Bubble").StageBounds.Centre;
        player.Taps(spot).Waits(0.5);
        Assert.False(DataManager.isCompleted);

        player.WaitsUntil(() => times.Count == 3, "two more bubbles", atMost: 7);
        // The gap is taken between the second and third bubbles, as one round of three seconds,
        // give or take a tenth.
        Assert.Equal(3, times[2] - times[1], 0.1);
        player.Waits(0.4).Taps(bubble).Wins();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Pop));
    }

    [Fact]
    public void AToyTheBoyDoesNotWantFliesBackAndShowsItsCrossOnlyOnceItIsHome()
    {
        using var player = Player.AtLevel(76);
        var teddy = player.Find("teddy");
        var home = teddy.StagePosition;

        player.Presses(teddy).MovesTo("boy").Releases();
        // The cross must wait for the flight home, so none is counted at the moment of release.
        Assert.Equal(0, player.Crosses);

        player.Waits(0.3);
        Assert.Equal(1, player.Crosses);
        Assert.True(Vector2.Distance(home, teddy.StagePosition) < 1);
    }

    [Fact]
    public void TheRiddleIsAskedUntilHeBlowsAndHisGiggleStopsWhenABubbleIsCaught()
    {
        using var player = Player.AtLevel(76);
        int Heard(Sound sound) => player.Phone.Heard.Count(each => each == sound);
        Assert.Equal(1, Heard(Sounds.Child.Question));

        // Every five rounds of the picture: none while the hints are open, and one again soon after they close.
        player.Waits(15.5);
        Assert.Equal(2, Heard(Sounds.Child.Question));
        // Eighteen seconds is longer than five rounds, so a riddle that ignored the open panel
        // would be counted here.
        player.Taps("HintButton").Sees("PanelHint").Waits(18);
        Assert.Equal(2, Heard(Sounds.Child.Question));
        player.Taps("PanelHint/Close").Waits(3.5);
        Assert.Equal(3, Heard(Sounds.Child.Question));

        player.Drags("Bubble Gun", to: "boy").Waits(17);
        Assert.Equal(3, Heard(Sounds.Child.Question));
        Assert.Equal(2, Heard(Sounds.Child.Giggle));

        // Waits for the bubble to be over 100 wide before tapping it. The sixteen seconds after
        // that outlast another five rounds, in which a giggle would be due.
        player.WaitsUntil(() => player.Find("Bubble").StageBounds.Size.X > 100, "a bubble").Taps("Bubble").Waits(16);
        Assert.Equal(2, Heard(Sounds.Child.Giggle));
    }
}
