/*
 * Drives the rat of level 104 across the table, up the cheese and towards the cat, with the right,
 * left and jump controls. Positions are read from the live nodes after each wait, so the length
 * and order of the waits decide what a test sees. Completion comes from the static
 * DataManager.isCompleted, which turns true when the rat reaches the cat, some seconds before the
 * success panel.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CheeseJumpTests
{
    public static TheoryData<string, bool> Jumps => new()
    {
        { "held right by a pinned finger, a click on jump as it runs up the cheese", true },
        { "at rest on the cheese's top, a finger pinned on the right and a click on jump", true },
        { "run up the cheese and let go, then a click on jump", false },
        { "at rest on the cheese's top, a click on jump alone", false },
        { "at rest at its start on the table, a click on jump", false },
    };

    /// <summary>
    /// The row's text is not only a label: its opening and closing words choose the moves below, so
    /// rewording a row can change what is played.
    /// </summary>
    [Theory, MemberData(nameof(Jumps))]
    public void AJumpOffTheCheeseReachesTheCatOnlyWhileADirectionIsHeld(string how, bool reaches)
    {
        using var player = Player.AtLevel(104);
        var rat = player.Find("rat");
        var highest = float.MinValue;
        // A jump peaks in the middle of a wait, so the height is sampled at each step instead of
        // being read afterwards.
        player.Stepped += () => highest = Math.Max(highest, rat.StagePosition.Y);

        // The row that starts on the table matches none of these branches, so the rat stays where
        // the level put it.
        if (how.StartsWith("held"))
            player.Pins("right").WaitsUntil(() => rat.StagePosition.X > -100, "the rat to run up the cheese");
        else if (how.StartsWith("run"))
            player.Presses("right").WaitsUntil(() => rat.StagePosition.X > 20, "the rat to run up").Releases();
        else if (how.StartsWith("at rest on the cheese"))
        {
            player.Presses("right").WaitsUntil(() => rat.StagePosition.X > -10, "the rat to reach the top").Releases().Waits(1);
            Assert.InRange(rat.StagePosition.Y, -137, -131);
            if (how.Contains("pinned"))
                player.Pins("right");
        }
        var before = rat.StagePosition.Y;
        // Drops the heights reached while running up, so that only the rise after the tap is
        // measured.
        highest = before;
        player.Taps("jump").Waits(2);

        Assert.Equal(reaches, DataManager.isCompleted);
        if (how.EndsWith("on the table, a click on jump"))
            Assert.InRange(highest - before, 0, 1);
    }

    [Fact]
    public void HoldingOneWayThenTheOtherTurnsAtOnceAndLettingGoOfEitherStopsTheRat()
    {
        using var player = Player.AtLevel(104);
        var rat = player.Find("rat");

        player.Pins("right").Waits(0.4);
        var x = rat.StagePosition.X;
        player.Presses("left").Waits(0.5);
        Assert.True(rat.StagePosition.X < x, "The rat should have turned back left.");

        // The right is still held, by the pinned finger, and yet the rat comes to a stop.
        player.Releases().Waits(1);
        // Reuses x for the place where the rat has stopped; half a second later it may differ by 2
        // at most.
        x = rat.StagePosition.X;
        player.Waits(0.5);
        Assert.InRange(rat.StagePosition.X - x, -2, 2);
    }

    [Fact]
    public void AFallBetweenTheTableAndTheChestBringsTheRatBackToItsStartAtRest()
    {
        using var player = Player.AtLevel(104);
        var rat = player.Find("rat");
        var start = rat.StagePosition;

        player.Presses("right").WaitsUntil(() => rat.StagePosition.Y < -300, "the fall").Releases()
            .WaitsUntil(() => rat.StagePosition.X < start.X + 10, "the rat to come back", atMost: 1);
        var back = rat.StagePosition;
        player.Waits(1);

        // The last argument is an int, so it means one decimal place and not a tolerance of 1.
        Assert.Equal(back.X, rat.StagePosition.X, 1);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void SlidingTheCheeseUnderTheRatPutsTheRatDownAtItsThinEndAndLeavesTheCheese()
    {
        using var player = Player.AtLevel(104);
        var (rat, cheese) = (player.Find("rat"), player.Find("cheese"));

        player.Presses("right").WaitsUntil(() => rat.StagePosition.X > -10, "the rat to reach the top").Releases().Waits(1);
        var home = cheese.X;
        // Of this 14 unit nudge the cheese may take up at most 8, as the range below demands.
        player.Presses(cheese).MovesBy(-14, 0).Releases().Waits(1);

        // The first nudge moves the rat, which slides down the slope; only the rest of the way moves the cheese.
        Assert.InRange(home - cheese.X, 0, 8);
        // At rest on the top the rat stands between -137 and -131, so this range puts it at least
        // 43 lower.
        Assert.InRange(rat.StagePosition.Y, -200, -180);
        Assert.InRange(cheese.StagePosition.X - rat.StagePosition.X, 40, 140);

        // Away from the rat it slides, but not off its stretch of the table.
        player.Waits(1).Drags(cheese, to: cheese.StageBounds.Centre + new Vector2(300, 0));
        Assert.InRange(cheese.X, 185, 200);
    }

    [Fact]
    public void TheTickComesFourSecondsAfterTheCatIsTouchedAndTheSuccessPanelASecondLater()
    {
        using var player = Player.AtLevel(104);
        var rat = player.Find("rat");

        player.Pins("right").WaitsUntil(() => rat.StagePosition.X > -40, "the rat to run up").Taps("jump")
            .WaitsUntil(() => DataManager.isCompleted, "the rat to reach the cat");
        var reached = player.Stage.Clock.Now;
        player.WaitsUntil(() => player.Crosses + Ticks(player) > 0, "the tick");
        Assert.Equal(4, player.Stage.Clock.Now - reached, 0.05);
        // The limit leaves a tenth of a second beyond the one second expected between tick and
        // panel.
        player.Wins(within: 1.1);
    }

    /// <summary>
    /// The pattern also fails on null, so this gives 0 until the game manager's obj is a live node
    /// named imageRight.
    /// </summary>
    static int Ticks(Player player) => DataManager.gm.obj is { Name: "imageRight", IsLive: true } ? 1 : 0;
}
