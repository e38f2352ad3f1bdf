using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L167;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BirthdaySweetsTests
{
    static Level167Ctrl Level() => DataManager.gm.leveObject!.Get<Level167Ctrl>();

    [Fact]
    public void TwelveNotchesOfTheWheelSpreadTheCalendarUntilItsCardCanBeTaken()
    {
        using var player = Player.AtLevel(167).Waits(1);
        var calendar = player.Find("calendar");

        // Too small to read, the card is no more than a part of the calendar.
        player.Drags("card", to: "boy").Waits(0.5);
        Assert.False(DataManager.isCompleted);
        Assert.False(player.Find("card").TakesHits);

        player.Scrolls("calendar", 12);
        Assert.True(calendar.Scale.X > DragZoomScr167.Readable, $"the calendar only reached {calendar.Scale.X}");
        Assert.True(player.Find("card").TakesHits);

        // Closing the fingers never makes it smaller.
        var spread = calendar.Scale.X;
        player.Scrolls("calendar", -4);
        Assert.Equal(spread, calendar.Scale.X);
    }

    [Fact]
    public void TheCardLetGoAwayFromTheBoyHopsBackAndInFrontOfHimWinsOnce()
    {
        using var player = Player.AtLevel(167).Waits(1).Scrolls("calendar", 12);
        var card = player.Find("card");
        var home = card.StagePosition;

        player.Drags("card", to: (-250, -380)).Waits(0.6);
        Assert.Equal(home, card.StagePosition);
        Assert.False(DataManager.isCompleted);

        // The win comes as soon as the card is in front of him, held or not; a second arrival there starts nothing.
        player.Presses("card").MovesTo((205, -240));
        Assert.True(DataManager.isCompleted);
        Assert.False(player.CanSee("card"));
        Level().isHit = false;
        player.Waits(0.1);
        Level().isHit = true;
        player.Releases().Wins(within: 9);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.TaDa);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Child.Laugh);
    }
}
