/*
 * Plays level 52, where the big mouse must be held by the tail so that the tiny one wins the race
 * to the cheese. The tests cover a prop caught in flight, the big mouse while held and after
 * release, and the restart of a lost race. ComesIn must run before the tail is pressed, since it
 * waits for the big mouse to walk into reach.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CheeseRaceTests
{
    [Fact]
    public void APropTakenAgainOnItsWayBackStillGoesHomeAndLeavesTheTailFree()
    {
        using var player = Player.AtLevel(52);
        var trap = player.Find("mousetrap");
        var (home, parent) = (trap.StagePosition, trap.Parent);

        // A quick hand catches it again a moment after letting go, halfway home.
        player.Drags(trap, to: (160, -340)).Waits(0.03);
        // The raw mouse event takes screen coordinates, so the trap's place at this moment is
        // converted from the stage.
        var halfway = Screen.FromStage(trap.StageBounds.Centre);
        player.Does(new DeskEvent.MouseDown(halfway)).Waits(0.05).MovesBy(-60, -20).Releases().Waits(0.5);

        // Comparing the parent too catches a trap that looks at home but hangs under another node.
        Assert.Equal((home, parent), (trap.StagePosition, trap.Parent));
        HoldsTheTailAndWins(player);
    }

    [Fact]
    public void TheHeldBigMouseStandsSqueakingAndWalksOnWhenLetGo()
    {
        using var player = Player.AtLevel(52);
        var big = player.Find("big mouse");
        ComesIn(player).Presses("brother's tail").Waits(0.3);
        var held = big.X;

        player.Waits(1);
        Assert.Equal(held, big.X);
        Assert.Contains(Sounds.Squeak, player.Phone.Heard);

        player.Releases().Waits(0.5);
        Assert.True(big.X < held);
    }

    [Fact]
    public void ALostRaceLeavesTheTailAloneForFourSecondsThenStartsAgainFromTheEdgesWithACross()
    {
        using var player = Player.AtLevel(52);
        player.WaitsUntil(() => !player.Find("brother's tail").TakesHits, "the big mouse to reach the cheese");

        player.Waits(3.8);
        Assert.Equal(0, player.Crosses);
        Assert.False(player.Find("brother's tail").TakesHits);

        // The cross comes as they set off again from the edges.
        player.WaitsUntil(() => player.Crosses > 0, "a cross", atMost: 0.6);
        Assert.InRange(player.Find("tiny mouse").X, -600, -580);
        Assert.InRange(player.Find("big mouse").X, 595, 600);
    }

    static Player ComesIn(Player player) =>
        player.WaitsUntil(() => player.Find("big mouse").StagePosition.X < 200, "the big mouse to come in");

    static void HoldsTheTailAndWins(Player player) =>
        ComesIn(player).Presses("brother's tail").Waits(4.5).Releases().Wins();
}
