/*
 * Covers level 150, where a book has to be pulled up out of an old man's hands and flipped by a
 * tap. A short hold on its middle frees it and a drag carries it up; let go below the top it flies
 * home, while at the top it stays and waits for the tap that wins. Freed and AtTheTop bring a
 * player to those two stages so that a test can start there.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L150;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class UpsideDownBookTests
{
    /// <summary>
    /// The finger is still down when this returns, so the caller goes on with a move or a release.
    /// The home position is read before the press, while the book still rests in his hands.
    /// </summary>
    static Player Freed(out Vector2 home)
    {
        var player = Player.AtLevel(150).Waits(1);
        home = player.Find("book").StagePosition;
        return player.Presses("book").Waits(0.4);
    }

    /// <summary>
    /// A rise of 420 is enough to reach the top, where the book stays after the release.
    /// </summary>
    static Player AtTheTop() => Freed(out _).MovesBy(0, 420).Releases().Waits(0.5);

    [Fact]
    public void OnlyAHoldByItsMiddleTakesTheBookFromHisHands()
    {
        using var player = Player.AtLevel(150).Waits(1);
        var book = player.Find("book");
        var home = book.StagePosition;

        // The drag follows the press with no wait, so neither it nor the tap before it counts as a
        // hold.
        player.Taps("book").Presses("book").MovesBy(0, 200).Releases().Waits(0.5);
        Assert.Equal(home, book.StagePosition);

        // Held at its edge it stays in his hands, however long.
        player.Presses(home + new Vector2(50, 0)).Waits(1).MovesBy(0, 200).Releases().Waits(0.5);
        Assert.Equal(home, book.StagePosition);
        Assert.True(player.CanSee("grandpa"));

        player.Presses("book").Waits(0.4).MovesBy(0, 150);
        Assert.Equal(home.Y + 150, book.StagePosition.Y, 1);
    }

    [Fact]
    public void ABookLetGoBelowTheTopFliesBackAndOnlyRisesWhileItIsCarried()
    {
        using var player = Freed(out var home);
        var book = player.Find("book");

        // The finger ends only 50 above where it began (200 - 150), but the book keeps the full
        // 200 it had risen.
        player.Waits(0.5).MovesBy(40, 200).MovesBy(0, -150);
        Assert.Equal(new Vector2(home.X + 40, home.Y + 200), book.StagePosition);
        player.Releases().Waits(0.5);
        Assert.Equal(home, book.StagePosition);
        Assert.Equal(0, book.Alpha);
        Assert.False(DataManager.isCompleted);

        // It must be freed again before it moves.
        player.Presses("book").MovesBy(0, 200, seconds: 0.1).Releases().Waits(0.5);
        Assert.Equal(home, book.StagePosition);
    }

    [Fact]
    public void AtTheTopTheBookStaysAndADragIsNoTapButAClickFlipsItOnce()
    {
        using var player = AtTheTop();
        var book = player.Find("book");
        var top = book.StagePosition;
        Assert.InRange(top.Y, UpsideDownBookClips.FlipHeight - 10, UpsideDownBookClips.FlipHeight + 10);

        // Dragged again it goes no further, and its release is no tap.
        player.Presses("book").MovesBy(-120, 120).MovesBy(120, -120).Releases().Waits(0.8);
        Assert.Equal(0, book.Angle);
        Assert.DoesNotContain(player.Phone.Heard, sound => sound == Sounds.Whoosh);

        // The second tap must not flip the book again, so one whoosh is heard for two taps.
        player.Taps("book").Taps("book").Wins();
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Whoosh);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Elder.Laugh);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }

    [Fact]
    public void TheRustlePlaysAtMostFiveTimesASecondOfDragging()
    {
        using var player = Freed(out _);
        // Counting before the one-second drag leaves out any rustle made while the book was being
        // freed.
        var before = player.Phone.Heard.Count(sound => sound == Sounds.Rustle);
        player.MovesBy(0, 300, seconds: 1);
        Assert.InRange(player.Phone.Heard.Count(sound => sound == Sounds.Rustle) - before, 1, 5);
    }

    [Fact]
    public void TheWinStartsOnce()
    {
        using var player = AtTheTop().Taps("book").Waits(1.5);
        // Calls the win directly after the tap has already led to it; the laugh and the clap must
        // still come once each.
        DataManager.gm.leveObject!.Get<Level150Ctrl>().ShowLevelComplete();
        player.Wins();
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Elder.Laugh);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }
}
