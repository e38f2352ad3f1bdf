/*
 * Covers level 173, where a worm lies under two stones and has to be hung on a fishing hook. Each
 * stone moves aside after a long press, the worm can be dragged only when both are aside, and the
 * hooked worm leads to the catch that wins.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L173;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class WormUnderStonesTests
{
    /// <summary>
    /// The sign of across picks the side: the tests push Stone 1 by -60 and Stone 2 by 60.
    /// </summary>
    static Player Frees(Player player, string stone, float across) =>
        player.Presses(stone).Waits(1.2).MovesBy(across, -30).Releases().Waits(0.4);

    [Fact]
    public void AStoneMovesOnlyAfterItsLongPressAndTheWormComesFreeOnlyWithBothAside()
    {
        using var player = Player.AtLevel(173).Waits(1);
        var stone = player.Find("Stone 1");
        var (home, worm) = (stone.StagePosition, player.Find("Worm").StagePosition);

        // Dragged at once it stays where it is, and does not jump anywhere when let go.
        player.Presses("Stone 1").MovesBy(-80, 0, seconds: 0.2).Releases().Waits(0.5);
        Assert.Equal(home, stone.StagePosition);

        Frees(player, "Stone 1", -60);
        // The stone ends at its fixed place aside, not just anywhere near the finger.
        Assert.Equal(WormUnderStonesClips.Stone1Aside, stone.StagePosition);
        // Stone 2 has not been moved yet, so the drag to the hook must leave the worm where it
        // was.
        player.Waits(1.5).Drags("Worm", to: "rod/line/hook").Waits(0.5);
        Assert.Equal(worm, player.Find("Worm").StagePosition);

        Frees(player, "Stone 2", 60).Waits(1.2);
        // Now the worm can be lifted, and letting it go away from the hook brings the cross.
        player.Presses("Worm").MovesBy(-100, 60).Releases().SeesCross();
        Assert.Contains(player.Phone.Heard, sound => sound == Sounds.Squeak);
    }

    [Fact]
    public void TheWormOnTheHookCastsOnceAndTheCatchEndsTheLevelWhileTheBucketOnlyPours()
    {
        using var player = Player.AtLevel(173).Waits(1);
        player.Presses("bucket").MovesBy(0, 220).Waits(0.3);
        Assert.True(player.CanSee("bucket/pouring"));
        player.Releases().SeesCross().Waits(0.5);
        Assert.False(player.CanSee("bucket/pouring"));

        // The inner call runs first, so Stone 1 is aside before Stone 2 is pressed.
        Frees(Frees(player, "Stone 1", -60), "Stone 2", 60).Waits(1.2).Drags("Worm", to: "rod/line/hook").Waits(0.5);
        // Half a second after the drop on the hook the level is still open, because the win waits
        // for the catch.
        Assert.False(DataManager.isCompleted);
        player.Wins();
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Elder.Aha);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Elder.Cheer);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }
}
