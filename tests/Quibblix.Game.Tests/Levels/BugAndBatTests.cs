/*
 * Plays level 108, where the bush is slid aside with a long press and the bat is then carried to
 * the bug. The first two tests check how bush and bat behave under the finger, and the last one
 * checks the order of the two recurring sounds and the delay between the win and its tick. Every
 * run that carries the bat slides the bush away first.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BugAndBatTests
{
    [Fact]
    public void TheBushSlidesOnlyWhileALongPressOnItHoldsAndEachSlideNeedsItsOwn()
    {
        using var player = Player.AtLevel(108);
        var bush = player.Find("bush");
        var home = bush.StagePosition;

        player.Presses(bush).MovesBy(150, 0).Releases().Waits(0.5);
        Assert.Equal(home, bush.StagePosition);

        player.Presses(bush).Waits(1.3).MovesBy(150, 0).Releases().Waits(0.5);
        Assert.Equal(home + new Vector2(150, 0), bush.StagePosition, new Near());

        // The earlier long press does not carry over: this quick drag leaves the bush where the
        // last slide put it, 150 from home.
        player.Presses(bush).MovesBy(100, 0).Releases().Waits(0.5);
        Assert.Equal(home + new Vector2(150, 0), bush.StagePosition, new Near());
    }

    [Fact]
    public void TheBatIsTwiceItsSizeWhileCarriedAndAMissBringsItBackToItsSizeWithACross()
    {
        using var player = Player.AtLevel(108);
        var bat = player.Find("bat");
        var size = bat.Scale;

        player.Presses("bush").Waits(1.3).MovesBy(250, 0).Releases();
        player.Presses(bat).MovesBy(0, 150);
        Assert.Equal(2 * size, bat.Scale);
        player.Releases().SeesCross();
        Assert.Equal(size, bat.Scale);
    }

    [Fact]
    public void TheGirlGrumblesAndTheBugBuzzesInTurnAndTheBatOnTheBugWinsWithTheTickAfterASecondAndAHalf()
    {
        using var player = Player.AtLevel(108);
        Sound[] turns = [Sounds.Child.Angry, Sounds.Bee];

        // The first grumble as the level shows, 2.4 s later the buzz, and 7.2 s in the grumble again.
        player.Waits(5);
        Assert.Equal([Sounds.Child.Angry, Sounds.Bee], player.Phone.Heard.Where(turns.Contains));
        // Brings the wait to 7.5 s, just past the second grumble at 7.2 s.
        player.Waits(2.5);
        Assert.Equal([Sounds.Child.Angry, Sounds.Bee, Sounds.Child.Angry], player.Phone.Heard.Where(turns.Contains));

        double? hit = null;
        // Stays null while the level is unfinished, then keeps the time of the first step that
        // finds it completed, because ??= no longer assigns once a value is there.
        player.Stepped += () => hit ??= DataManager.isCompleted ? player.Stage.Clock.Now : null;
        player.Presses("bush").Waits(1.3).MovesBy(250, 0).Releases().Presses("bat").MovesTo("Bug").Releases()
            .WaitsUntil(() => DataManager.gm.obj is { Name: "imageRight" }, "the tick", 3);
        Assert.Equal(1.5, player.Stage.Clock.Now - hit!.Value, 0.05);
        player.SeesNoCross().Wins(within: 2);
    }

    /// <summary>
    /// Takes positions less than half a unit apart as equal, for slides that need not end on the
    /// exact number.
    /// </summary>
    sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 one, Vector2 other) => Vector2.Distance(one, other) < 0.5f;

        /// <summary>
        /// One hash for every value, since two positions that count as equal must not differ in
        /// their hash.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
