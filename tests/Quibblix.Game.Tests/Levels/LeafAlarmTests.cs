using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LeafAlarmTests
{
    // The success panel once came four seconds after the tick.
    [Fact]
    public void TheSuccessPanelComesASecondAfterTheTick()
    {
        using var player = Player.AtLevel(184).Waits(1);
        player.Presses("leaves").Waits(0.8).MovesBy(-420, -140).Releases();
        player.WaitsUntil(() => player.CanSee("imageRight"), "the tick", atMost: 12).Waits(0.7);
        Assert.False(player.SeesSuccessPanel);
        player.Waits(0.6);
        Assert.True(player.SeesSuccessPanel);
    }

    [Fact]
    public void EveryDragOfTheLeavesNeedsItsOwnLongPressAndOffThePathTheyAreBackAtOnce()
    {
        using var player = Player.AtLevel(184).Waits(1);
        var heap = player.Find("leaves");
        var home = heap.StagePosition;

        // Not held first: nothing moves.
        player.Presses("leaves").MovesBy(-100, 40, seconds: 0.3).Releases().Waits(0.1);
        Assert.Equal(home, heap.StagePosition);

        // Held: it follows, and let go off the path it is home within a step or two.
        player.Presses("leaves").Waits(0.8).MovesBy(-100, 40).Waits(0.1);
        Assert.True(Vector2.Distance(home + new Vector2(-100, 40), heap.StagePosition) < 0.5);
        player.Releases().Waits(0.05);
        Assert.Equal(home, heap.StagePosition);

        // The hold was for that drag alone.
        player.Presses("leaves").MovesBy(-100, 40, seconds: 0.3).Releases().Waits(0.1);
        Assert.Equal(home, heap.StagePosition);
    }

    [Fact]
    public void OnThePathTheLeavesStayForGoodAndEachWalkThatGetsThroughShowsACross()
    {
        using var player = Player.AtLevel(184).Waits(0.5);
        var crosses = player.Crosses;
        player.WaitsUntil(() => player.Crosses > crosses, "the burglar to reach the door", atMost: 11);
        Assert.Equal(crosses + 1, player.Crosses);

        // Laid on the path near the door while he starts again from the corner, it stays there even when held and pulled.
        player.Presses("leaves").Waits(0.7).MovesTo((-110, -180)).MovesTo((-110, -330)).Releases().Waits(0.1);
        var heap = player.Find("leaves");
        var laid = heap.StagePosition;
        Assert.True(laid.Y < -250);
        player.Presses("leaves").Waits(0.7).MovesBy(100, 100).Releases().Waits(0.1);
        Assert.Equal(laid, heap.StagePosition);
        Assert.False(DataManager.isCompleted);

        // He walks into it: once.
        player.Wins(within: 15);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Man.Scream));
    }

    [Fact]
    public void TheTreeDropsLeavesAndPoppySleepsThroughATouch()
    {
        using var player = Player.AtLevel(184).Waits(1);
        player.Taps("tree").Waits(0.2);
        Assert.True(player.Find("falling leaves").Get<Particles>().Count > 0);
        player.Taps("Poppy").SeesCross();
        Assert.False(DataManager.isCompleted);
    }
}
