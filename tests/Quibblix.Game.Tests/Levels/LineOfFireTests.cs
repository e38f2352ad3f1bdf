/*
 * Plays level 62, where a gun is aimed by dragging, fires on release, and has to hit a thief
 * hidden behind a pile of crates. The tests sweep the aims the level allows, move crates between
 * piles, and follow bullets from the shot to the hole they leave. Most of them share the helpers
 * at the end, which uncover the thief, lengthen a bullet's flight and collect the holes.
 */
using Quibblix.Levels.Kit;
using Quibblix.Levels.L062;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LineOfFireTests
{
    /// <summary>Nearly straight up from the cop's gun.</summary>
    static readonly Vector2 Up = new(150, 300);

    [Fact]
    public void EveryWayTheGunPointsMeetsSomethingAndTheCratesHideTheThiefUntilTheTopTwoAreMoved()
    {
        using var player = Player.AtLevel(62);
        // Each entry is what one allowed aim meets; a null would be an aim that meets nothing.
        var seen = Aiming.Seen(player, Level62Ctrl.Allows);
        Assert.DoesNotContain(null, seen);
        Assert.DoesNotContain("thief", seen);

        ClearTheLine(player);

        Assert.Contains("thief", Aiming.Seen(player, Level62Ctrl.Allows));
    }

    [Fact]
    public void ACrateTakenFromThePileLetsThoseOnTopDropAndGoesToTheNearestPileWithRoom()
    {
        using var player = Player.AtLevel(62);
        var crates = Enumerable.Range(1, 4).Select(i => player.Find($"crate {i}")).ToArray();

        player.Drags("crate 2", to: (-200, 150)).Waits(1);

        // Crate 2 lands on the floor of the next pile at X -180, and crates 3 and 4 close the gap,
        // each 110 above the crate below it.
        Assert.Equal([new(-60, -430), new(-180, -430), new(-60, -320), new(-60, -210)], crates.Select(crate => crate.StagePosition));
    }

    [Fact]
    public void ABulletLandsOnWhatItsOwnAimMetWhereverTheGunTurnsMeanwhile()
    {
        using var player = Player.AtLevel(62);
        ClearTheLine(player);
        RaiseTheCeiling(player);

        // The first bullet is far from the ceiling when the gun is aimed at the thief and held there.
        player.Presses("gun").MovesTo(Up).Releases().Presses("gun").MovesTo("thief").Waits(4.5);
        // The wait of 4.5 seconds outlasts the flight of four, so the bullet has landed: one hole,
        // and the thief unhurt though the gun now points at him.
        Assert.True(player.CanSee("thief"));
        Assert.Single(Holes(player));

        player.Releases().Wins();
    }

    [Fact]
    public void AShortShotLandsBeforeALongOneAndEachBulletEndsOnlyItself()
    {
        using var player = Player.AtLevel(62);
        RaiseTheCeiling(player);

        // The long shot goes first and the short one second, yet after a second only the short one
        // has landed.
        player.Presses("gun").MovesTo(Up).Releases().Presses("gun").MovesTo("crate 4").Releases().Waits(1);
        Assert.Single(Holes(player));
        Assert.Single(player.Find("shots").FindBelow<Bullet>());

        player.Waits(3.5);
        Assert.Equal(2, Holes(player).Count());
        Assert.Empty(player.Find("shots").FindBelow<Bullet>());
    }

    [Fact]
    public void AReleaseAfterAnAimThatMeetsNothingFiresNothing()
    {
        using var player = Player.AtLevel(62);
        // Without the ceiling an aim at Up has nothing to meet.
        player.Find("ceiling").Active = false;

        player.Presses("gun").MovesTo(Up).Releases().Waits(1);

        Assert.Empty(player.Find("shots").FindBelow<Bullet>());
        Assert.Empty(Holes(player));
        // The empty release must not jam the gun: the next aim at a crate still leaves a hole.
        player.Presses("gun").MovesTo("crate 4").Releases().Sees("bullet-hole");
    }

    /// <summary>
    /// Crate 4 lies on crate 3 and has to go first; otherwise it would drop into the place crate 3
    /// leaves.
    /// </summary>
    static void ClearTheLine(Player player) => player.Drags("crate 4", to: (60, -300)).Drags("crate 3", to: (-200, -300)).Waits(0.5);

    /// <summary>Puts the ceiling so far up that a shot at it is four seconds on its way.</summary>
    static void RaiseTheCeiling(Player player) => player.Find("ceiling").Y += 5000;

    /// <summary>
    /// Searches every scene on the stage, not just the level's own, and counts only live nodes.
    /// </summary>
    static IEnumerable<Node> Holes(Player player) =>
        player.Stage.Scenes.All.SelectMany(scene => scene.Root.Subtree()).Where(node => node.Name == "bullet-hole" && node.IsLive);
}
