/*
 * Plays level 200, where three bars have to be slid off a cell. A hold on any bar, shown here with
 * the first, unlocks all of them, and then a plain drag takes each one away. Positions are
 * recorded before any touch so that a moved bar can be told from a still one, and clangs count the
 * bars removed. The mallet is a false lead that shakes the cell without opening it.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class IronBarsTests
{
    [Fact]
    public void OneHeldBarFreesAllThreeAndEachSlidesAwayOnceWithOneClang()
    {
        using var player = Player.AtLevel(200).Waits(1);
        var bars = Enumerable.Range(1, 3).Select(bar => player.Find($"bar {bar}")).ToArray();
        var shut = bars.Select(bar => bar.StagePosition).ToArray();

        // A plain drag before any hold moves nothing.
        player.Drags("bar 2", to: (250, -250)).Waits(1);
        Assert.Equal(shut, bars.Select(bar => bar.StagePosition));

        // The hold unlocks the bars but moves none, which is why bar 1 is still at its first
        // position further down.
        player.Holds("bar 1", 0.5);
        // Three moves in one touch, and a change of direction for bar 3, give a bar several
        // chances to sound again; each must clang once.
        player.Presses("bar 2").MovesBy(40, 0).MovesBy(60, 0).MovesBy(60, 0).Releases().Waits(1);
        player.Presses("bar 3").MovesBy(-200, 40).MovesBy(30, 0).Releases().Waits(1);
        Assert.Equal(shut[0], bars[0].StagePosition);
        Assert.False(DataManager.isCompleted);

        player.Drags("bar 1", to: (-300, 0)).Wins();
        Assert.Equal(3, player.Phone.Heard.Count(sound => sound == Sounds.Clang));
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
        Assert.Equal(0, player.Crosses);
    }

    [Fact]
    public void TheMalletShakesTheCellOnlyWhenDroppedOnItAndOpensNothing()
    {
        using var player = Player.AtLevel(200).Waits(1);
        var cell = player.Find("prison").Get<StateMachine>();
        var home = player.Find("Hammer").StagePosition;
        var buzzes = player.Phone.Vibrations.Count;

        // This drop misses the cell, so its state stays at Still and the mallet just goes home.
        player.Presses("Hammer").MovesTo((150, 250)).Releases().Waits(0.1);
        Assert.Equal("Still", cell.Current);

        player.Waits(1).Presses("Hammer").MovesTo("bar 2").Releases().Waits(0.1);
        Assert.Equal("Shake", cell.Current);
        // The shake is short and falls back to Still by itself, which also leaves the mallet time
        // to return.
        player.Waits(0.6);
        Assert.Equal("Still", cell.Current);
        Assert.Equal(home, player.Find("Hammer").StagePosition);
        // Two vibrations are expected over both drops together, since the starting count was taken
        // before the first.
        Assert.Equal(buzzes + 2, player.Phone.Vibrations.Count);
        Assert.Equal(0, player.Crosses);
        Assert.False(DataManager.isCompleted);
    }
}
