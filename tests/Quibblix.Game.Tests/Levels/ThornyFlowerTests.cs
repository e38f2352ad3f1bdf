/*
 * Plays level 99, where a hold frees two rocks to be moved aside and the shears behind a hold of
 * their own must reach the cutting area. Contact is read from the ContactWatch on that area, and
 * completion from DataManager. The last test solves the level and replays it, to show that neither
 * state is carried into the new round.
 */
using Quibblix.Game.Core;
using Quibblix.Levels.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ThornyFlowerTests
{
    // Only the shears have a collider, and at first they are clear of the cutting area.
    [Fact]
    public void OnlyTheShearsCanReachTheCuttingArea()
    {
        using var player = Player.AtLevel(99);
        var colliders = DataManager.gm.leveObject!.Subtree().Where(node => node.Find<Collider>() is not null).Select(node => node.Name);

        // Sorted by name, so the order of the nodes in the level does not matter.
        Assert.Equal(["cutting area", "shears"], colliders.Order());
        player.Waits(12);
        Assert.False(ShearsInCuttingArea(player) || DataManager.isCompleted);
    }

    [Fact]
    public void AHoldOnTheBushFreesTheRocksAndEachLandsOnItsOwnPlaceAside()
    {
        using var player = Player.AtLevel(99);
        var (big, small) = (player.Find("big rock"), player.Find("small rock"));
        var home = big.StagePosition;

        player.Presses(big).MovesBy(-200, 100).Releases().Waits(0.5);
        Assert.Equal(home, big.StagePosition);

        // The same drag that failed before the hold now works, and each rock ends exactly on its
        // own marker, not where the finger let go.
        player.Holds("bush", 1.3).Presses(big).MovesBy(-200, 100).Releases()
            .Presses(small).MovesBy(150, 300).Releases().Waits(0.5);
        Assert.Equal(player.Find("big rock aside").StagePosition, big.StagePosition);
        Assert.Equal(player.Find("small rock aside").StagePosition, small.StagePosition);
    }

    [Fact]
    public void TheShearsNeedAHoldOfTheirOwnShrinkOnceAndStayInTheirBox()
    {
        // This hold is on the big rock and does not count for the shears: a plain drag of them
        // below still sends them home.
        using var player = Player.AtLevel(99).Holds("big rock", 1.3);
        var shears = player.Find("shears");
        var home = shears.StagePosition;
        player.Presses("big rock").MovesBy(-200, 100).Releases().Presses("small rock").MovesBy(-150, 100).Releases();

        player.Presses(shears).MovesBy(-100, 100).Releases().Waits(0.3);
        Assert.Equal(home, shears.StagePosition);

        // The drag goes right and down, towards the two edges checked below, x = 300 and y = -380.
        player.Presses(shears).Waits(1.3).MovesBy(300, -200).Releases().Waits(0.3);
        Assert.Equal(0.9f, shears.Scale.X);
        Assert.True(shears.StagePosition.X <= 300 && shears.StagePosition.Y >= -380, $"The shears went to {shears.StagePosition}.");

        // If every press shrank the shears by the same factor, this second one would leave them at
        // 0.81.
        player.Presses(shears).MovesBy(-100, 50).Releases().Waits(0.3);
        Assert.Equal(0.9f, shears.Scale.X);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void AReplayStartsWithNothingInTheCuttingArea()
    {
        using var player = Player.AtLevel(99);
        PlayScript.For(99).Solve(player);
        player.Wins().Sees("Replay").Waits(1).Taps("Replay").SeesLevel().Waits(2);

        Assert.False(player.SeesSuccessPanel || DataManager.isCompleted || ShearsInCuttingArea(player));
    }

    /// <summary>
    /// Looks the area up on each call, so after a replay it reads the level then in play.
    /// </summary>
    static bool ShearsInCuttingArea(Player player) => player.Find("cutting area").Get<ContactWatch>().IsOn;
}
