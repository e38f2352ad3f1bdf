using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CrossingBalloonsTests
{
    static Player SignalOn(Player player) =>
        player.Presses("signal lights").Waits(1.3).MovesTo("post/lamp arm").Releases();

    [Fact]
    public void TheLampMovesOnlyAfterItsLongPressAndOnThePostItBringsTheBarrierDown()
    {
        using var player = Player.AtLevel(161).Waits(1);
        var lamp = player.Find("signal lights");
        var home = lamp.StagePosition;

        // Pulled at once it stays in the road, and the release shows a cross; freed, but let go in the road, it comes back.
        player.Presses("signal lights").MovesBy(-140, 90, seconds: 0.3).Releases().SeesCross().Waits(0.4);
        Assert.Equal(home, lamp.StagePosition);
        player.Presses("signal lights").Waits(1.3).MovesBy(-80, 80).Releases().SeesCross().Waits(0.4);
        Assert.Equal(home, lamp.StagePosition);
        Assert.Contains(player.Phone.Heard, sound => sound == Sounds.Rattle);

        // Once free it needs no second hold: on the post's arm it clicks in, turns green, then red, and the barrier comes down.
        player.Presses("signal lights").MovesTo("post/lamp arm").Releases();
        Assert.False(player.CanSee("signal lights"));
        Assert.True(player.CanSee("post/green lamp"));
        Assert.True(player.CanSee("low balloons") == false && player.CanSee("post/boom/high balloons"));
        player.Waits(1.1);
        Assert.True(player.CanSee("post/red lamp") && !player.CanSee("post/green lamp"));
        player.Waits(1.6);
        Assert.Equal("Lowering", player.Find("post").Get<StateMachine>().Current);
        Assert.False(player.Find("post/boom/high balloons").TakesHits);

        // The train comes at six seconds and the balloons hang low after it; a second later they can be taken.
        player.Sees("low balloons", within: 4);
        Assert.False(player.CanSee("post/boom/high balloons"));
        Assert.Contains(player.Phone.Heard, sound => sound == Sounds.Train);
        Assert.False(player.Find("low balloons").TakesHits);
        player.Waits(1.1);
        Assert.True(player.Find("low balloons").TakesHits);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheHighBalloonsCannotBePulledDownAndTheGirlTakesTheLowOnesOnce()
    {
        using var player = Player.AtLevel(161).Waits(1);
        var (high, home) = (player.Find("post/boom/high balloons"), player.Find("post/boom/high balloons").StagePosition);
        player.Presses("post/boom/high balloons").MovesBy(0, -200).Releases().SeesCross().Waits(0.5);
        Assert.True(Vector2.Distance(home, high.StagePosition) < 15, "The balloons came down.");

        SignalOn(player).Sees("low balloons", within: 8).Waits(1.1);
        player.Presses("low balloons").MovesBy(-60, -90).Releases().SeesCross().Waits(0.3);

        // The girl's reach met twice, as by balloons dragged out of it and back in: her answer starts once.
        var (reach, balloons) = (player.Find("girl's reach").Get<ContactWatch>(), player.Find("low balloons").Get<Collider>());
        reach.ContactBegan(balloons);
        reach.ContactBegan(balloons);
        player.Wins();
        player.Waits(4);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Child.Cheer);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }

    [Fact]
    public void TheMeadowsNearThingsStillAnswerATouch()
    {
        using var player = Player.AtLevel(161).Waits(1);

        Assert.Empty(SceneryTouches.Silenced(player));
        var reachable = SceneryTouches.Reachable(player).Where(thing => thing.Spot is not null).ToList();
        Assert.NotEmpty(reachable);
        foreach (var (name, spot) in reachable)
        {
            var heard = player.Phone.Heard.Count;
            player.Taps(spot!.Value).Waits(0.3);
            Assert.True(player.Phone.Heard.Count > heard, $"{name} did not answer.");
        }
    }
}
