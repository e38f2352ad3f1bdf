/*
 * Plays level 196, where a runner hits the plank unless it has been dropped to the ground before
 * the start button is pressed. The tests cover the failed run, the freeing of the plank and the
 * winning run in turn. The number of whistles tells how many runs have started, and the
 * controller's flags tell how each one ended. A failed run resets those flags so that the button
 * works again, while a won run leaves it dead.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L196;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HurdlePlankTests
{
    static Level196Ctrl Level() => DataManager.gm.leveObject!.Get<Level196Ctrl>();

    [Fact]
    public void WithThePlankInPlaceHeRunsIntoItAndIsBackAfterACrossWhileNothingElseAnswers()
    {
        using var player = Player.AtLevel(196).Waits(0.5);
        var plank = player.Find("plank");
        var across = plank.StagePosition;

        // The second tap falls during the run and must start nothing, so one whistle is heard.
        player.Taps("start button").Waits(0.5).Taps("start button").Waits(0.3);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Whistle));

        // During the run the plank stays where it is, however it is held.
        player.Presses("plank").Waits(1).MovesBy(0, -150).Releases().Waits(0.3);
        Assert.Equal(across, plank.StagePosition);
        Assert.Equal(0, player.Crosses);

        player.SeesCross(within: 3).Waits(0.5);
        // All three flags must be down after the cross, or the tap that follows could not start a
        // second run.
        Assert.False(Level().Once || Level().IsRunStart || DataManager.isCompleted);
        player.Taps("start button").Waits(0.3);
        Assert.Equal(2, player.Phone.Heard.Count(sound => sound == Sounds.Whistle));
    }

    [Fact]
    public void ThePlankMovesOnlyAfterAHoldAndAnyDragThenDropsItOnTheGround()
    {
        using var player = Player.AtLevel(196).Waits(0.5);
        var plank = player.Find("plank");
        var across = plank.StagePosition;

        // A drag without a hold first leaves the plank in place, even though it ends far below.
        player.Drags("plank", to: (100, -440)).Waits(0.5);
        Assert.Equal(across, plank.StagePosition);
        Assert.False(Level().IsHudMoved);

        // After a hold of 1 s a pull of 12 units is enough: the plank drops the rest of the way by
        // itself during the 0.8 s wait.
        player.Presses("plank").Waits(1).MovesBy(0, -12).Releases().Waits(0.8);
        Assert.True(Level().IsHudMoved);
        Assert.Equal(player.Find("ground").StagePosition, plank.StagePosition);
        Assert.Contains(Sounds.Thump, player.Phone.Heard);
    }

    [Fact]
    public void TheWinningRunStartsOnceAndLaterPressesChangeNothing()
    {
        using var player = Player.AtLevel(196).Waits(0.5).Presses("plank").Waits(1).MovesBy(0, -100).Releases().Waits(0.6);
        player.Taps("start button").Waits(0.3);
        Assert.True(Level().IsWon && DataManager.isCompleted);

        player.Taps("start button").Waits(0.2);
        // Goes past the button and calls its handler directly, so the controller itself has to
        // refuse a second run.
        Level().StartButtonClick();
        player.Wins().Waits(3);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Whistle));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Applause));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap));
    }
}
