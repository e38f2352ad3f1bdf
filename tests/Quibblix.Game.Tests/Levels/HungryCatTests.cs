/*
 * Plays level 166, where a dish must be broken to bring the cat before the burger can be given to
 * it. Bowl and Plate serve equally as the dish, so the tests use one or both and then drag the
 * burger. They check the dishes' limits of movement, the family's fussing, and that the ending
 * plays once however often it is reached. The last test taps the surrounding scenery through the
 * shared SceneryTouches helper.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L166;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HungryCatTests
{
    static bool Fussing(Player player) => player.Find("family fussing").Get<AlphaVideoPlayer>().Shown;

    [Fact]
    public void ADishStaysOnTheCounterSideAndSmashesWhereverItIsLetGo()
    {
        using var player = Player.AtLevel(166).Waits(0.5);
        var bowl = player.Find("Bowl");
        var worktop = bowl.StagePosition.Y;

        // Pulled up and far to the right, it stops at the end of the counter and never rises above the worktop.
        player.Presses("Bowl").MovesBy(420, 160).Waits(0.1);
        // The counter's right end is at -111 and its left end, reached by the opposite drag below,
        // at -322; both pulls go well past these limits.
        Assert.Equal(-111, bowl.StagePosition.X, 0.5);
        Assert.Equal(worktop, bowl.StagePosition.Y, 0.5);
        player.MovesBy(-600, -100).Waits(0.1);
        Assert.Equal(-322, bowl.StagePosition.X, 0.5);
        player.Releases().Waits(0.5);

        Assert.True(player.CanSee("Bowl/broken"));
        // A smashed dish no longer takes touches, so it cannot be picked up and broken again.
        Assert.False(bowl.TakesHits);
        Assert.Contains(player.Phone.Heard, sound => sound == Sounds.Shatter);
        Assert.True(player.CanSee("cat's place"));
        Assert.Equal(0, player.Crosses);
    }

    [Fact]
    public void TheBurgerGoesBackWhileTheyWatchAndTheirFussStopsWhenTheCatHasIt()
    {
        using var player = Player.AtLevel(166).Waits(0.5);
        var home = player.Find("Burger").StagePosition;
        // No dish has been broken yet, so the same drag that wins later brings a cross and sends
        // the burger home.
        player.Drags("Burger", to: "cat").SeesCross().Waits(0.4);
        Assert.Equal(home, player.Find("Burger").StagePosition);

        // Given to the cat before the family's turn has played, they never get to fussing.
        player.Presses("Plate").MovesBy(0, -80).Releases().Waits(0.4).Drags("Burger", to: "cat");
        Assert.True(DataManager.isCompleted);
        player.Waits(2);
        // The two seconds waited cover the time in which the fussing would have begun had the
        // level not been completed.
        Assert.False(Fussing(player));
        Assert.False(player.CanSee("Burger"));
        player.Wins();
    }

    [Fact]
    public void TheCatGetsTheBurgerOnceAndTheSecondDishOnlyBreaks()
    {
        using var player = Player.AtLevel(166).Waits(0.5);
        player.Presses("Bowl").MovesBy(0, -80).Releases().Waits(2.5);
        // After 2.5 s the fussing is under way, so the second dish is broken while the family is
        // already busy.
        Assert.True(Fussing(player));
        player.Presses("Plate").MovesBy(0, -80).Releases().Waits(0.5);
        Assert.True(player.CanSee("Plate/broken") && Fussing(player));
        Assert.Equal(2, player.Phone.Heard.Count(sound => sound == Sounds.Shatter));

        player.Drags("Burger", to: "cat").Waits(0.3);
        // The cat's place reached a second time changes nothing.
        var level = DataManager.gm.leveObject!.Get<Level166Ctrl>();
        // Calls the ending directly while the first one is still playing; the tick and the clap
        // must each be heard once in the end.
        level.LevelDone();
        player.Wins();
        player.Waits(3);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Right);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }

    [Fact]
    public void TheKitchensNearThingsStillAnswerATouch()
    {
        using var player = Player.AtLevel(166).Waits(1);

        Assert.Empty(SceneryTouches.Silenced(player));
        var reachable = SceneryTouches.Reachable(player).Where(thing => thing.Spot is not null).ToList();
        // Without this check an empty list would let the loop below pass without testing anything.
        Assert.NotEmpty(reachable);
        foreach (var (name, spot) in reachable)
        {
            // Taken anew for each thing, so a sound from an earlier tap cannot count as this one's
            // answer.
            var heard = player.Phone.Heard.Count;
            player.Taps(spot!.Value).Waits(0.3);
            Assert.True(player.Phone.Heard.Count > heard, $"{name} did not answer.");
        }
    }
}
