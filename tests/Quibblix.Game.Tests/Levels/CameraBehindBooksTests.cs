using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L141;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CameraBehindBooksTests
{
    static Player Uncovered() =>
        Player.AtLevel(141).Waits(1).Presses("book 3").MovesBy(160, 0).Releases().Presses("book 2").MovesBy(160, 0).Releases();

    [Fact]
    public void ABookSlidesOnlyAlongItsShelfAndStaysAndOnlyATapThatSlidNothingTipsIt()
    {
        using var player = Player.AtLevel(141).Waits(1);
        var book = player.Find("book 1");
        var shelf = CameraBehindBooksClips.Shelf;

        player.Presses("book 1").MovesBy(-200, 120).Releases().Waits(0.5);
        Assert.Equal(new Vector2(shelf.X - CameraBehindBooksClips.Slide, shelf.Y), book.StagePosition);
        Assert.Contains(player.Phone.Heard, sound => sound == Sounds.Slide);

        // Slid straight along, it stays under the finger: let go over itself, it was dragged, not tapped.
        player.Presses("book 1").MovesBy(90, 0).Releases().Waits(0.5);
        Assert.Equal(shelf.X - CameraBehindBooksClips.Slide + 90, book.StagePosition.X, 0.01);
        Assert.Equal(shelf.Y, book.StagePosition.Y);
        Assert.DoesNotContain(player.Phone.Heard, sound => sound == Sounds.Tap);
        player.Taps("book 1").Waits(0.3);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Tap);
    }

    [Fact]
    public void TheCameraMovesOnlyAfterItsHoldAndFliesBackToWhereTheDragBeganWithoutATap()
    {
        using var player = Uncovered();
        var camera = player.Find("camera");
        var home = camera.StagePosition;

        player.Presses("camera").MovesBy(0, -200, seconds: 0.4).Releases().Waits(0.5);
        Assert.Equal(home, camera.StagePosition);

        player.Presses("camera").Waits(1.2).MovesBy(150, -150).Waits(0.1);
        Assert.Equal(new Vector2(2), camera.Scale);
        player.Releases().Waits(0.5);
        Assert.Equal(home, camera.StagePosition);
        Assert.Equal(Vector2.One, camera.Scale);

        // The release over the carried camera is no tap: it does not beep as a tapped one does.
        Assert.DoesNotContain(player.Phone.Heard, sound => sound == Sounds.Beep);
        player.Taps("camera").Waits(0.3);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Beep);

        // Freed once, it needs a new hold after it is back.
        player.Presses("camera").MovesBy(0, -200, seconds: 0.4).Releases().Waits(0.5);
        Assert.Equal(home, camera.StagePosition);
    }

    [Fact]
    public void OnceItHasTouchedTheTripodTheCameraLandsThereAndOnlyItsFirstClickTakesThePhoto()
    {
        using var player = Uncovered();
        var camera = player.Find("camera");

        // Through the tripod's reach and out again: it still goes onto the tripod, and that release takes no photo.
        player.Presses("camera").Waits(1.2).MovesTo("tripod top").MovesBy(-300, 250).Releases().Waits(0.6);
        Assert.Equal(CameraBehindBooksClips.OnTripod, camera.StagePosition);
        Assert.False(DataManager.isCompleted);

        player.Taps("camera").Taps("camera");
        camera.Get<Level141DragCam>().ClickCam();
        player.Wins();
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Applause);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Camera);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }
}
