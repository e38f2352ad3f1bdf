/*
 * Plays level 59, which is won by raising the phone's own volume three steps above where it stood
 * when the level began. The tests press the volume keys and read the result back from the phone's
 * device.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class QuietRadioTests
{
    // The volume is the phone's own at a desk too, so the level can be won there; near the loudest it is turned down first.
    [Theory, InlineData(0, 0), InlineData(11, 11), InlineData(12, 9), InlineData(15, 12)]
    public void ThreeStepsAboveTheStartingPointLetHerHearTheMusic(int before, int atStart)
    {
        // The volume is set before the player resumes, because the level takes its starting point
        // as it opens.
        var phone = Saves.AtLevel(59);
        phone.Device.Volume.Level = before;
        using var player = Player.Resuming(phone);
        Assert.Equal(atStart, phone.Device.Volume.Level);

        // At 0 the first key has nowhere to go, so three steps up reach 3 and win; from 11 they go
        // to 10 and then 13, one short.
        player.Hits(DeskKey.Down).Hits(DeskKey.Plus, times: 3).Waits(1);
        Assert.Equal(atStart == 0, DataManager.isCompleted);
        if (atStart == 0)
            return;
        Assert.False(player.CanSee("notes"));
        player.Hits(DeskKey.Up).Wins();
    }

    [Fact]
    public void ARaiseBehindTheHintPanelIsTakenBackAndTheCountStartsAgainAfterIt()
    {
        using var player = Player.AtLevel(59);
        var before = player.Phone.Device.Volume.Level;

        player.Taps("HintButton").Sees("PanelHint").Hits(DeskKey.Up, times: 3).Waits(1);
        Assert.False(DataManager.isCompleted);
        Assert.Equal(before, player.Phone.Device.Volume.Level);

        // Two steps are not enough, so the three made behind the panel were not kept.
        player.Taps("Close").Waits(0.5).Hits(DeskKey.Up, times: 2).Waits(1);
        Assert.False(DataManager.isCompleted);
        player.Hits(DeskKey.Up).Wins();
    }
}
