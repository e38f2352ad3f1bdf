/*
 * Plays level 75, where four quick taps make the lion roar and start a rescue that ends in the
 * tick and the success panel. The first two tests find the limits of the burst, the third checks
 * that nothing disturbs the rescue, and the last times its end. Times run from press to press, so
 * waits and clock readings are corrected by the length of a click.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class RoaringLionTests
{
    /// <summary>How long a click takes, from press to press.</summary>
    const double Click = 0.16;

    // The four taps must all come within one second of the first: here 0.48, 0.9 and 1.2 s from the first to the fourth.
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.3 - Click, true)]
    [InlineData(0.4 - Click, false)]
    public void FourTapsMakeHimRoarOnlyWithinOneSecond(double gap, bool roars)
    {
        using var player = Player.AtLevel(75).Waits(1);

        // The gap follows a whole click, so 0.3 - Click puts the presses 0.3 s apart and the
        // fourth at 0.9 s, while 0.4 - Click puts it at 1.2 s.
        for (var tap = 0; tap < 4; tap++)
            player.Taps("lion").Waits(gap);
        player.Waits(0.1);

        Assert.Equal(roars, DataManager.isCompleted);
        Assert.Equal(roars, player.Phone.Heard.Contains(Sounds.Roar));
    }

    [Fact]
    public void ABurstThatRunsOutIsDroppedWholeAndTheNextTapStartsAnother()
    {
        using var player = Player.AtLevel(75).Waits(1);

        // Three clicks take 0.48 s and the wait 0.52 s, so the fourth press falls a full second
        // after the first.
        player.Taps("lion", times: 3).Waits(1 - 3 * Click).Taps("lion").Waits(0.1);
        Assert.False(DataManager.isCompleted, "The fourth tap came after the burst had run out.");

        // The late tap already counts as the first of a new burst, so three more are enough.
        player.Taps("lion", times: 3).Waits(0.1);
        Assert.True(DataManager.isCompleted, "The last four taps came within a second.");
    }

    [Fact]
    public void TheRescueIgnoresTapsAndTheTreeWhileTheBirdsSingOn()
    {
        using var player = Player.AtLevel(75).Waits(1);
        // Counts are taken before and after, because the phone keeps everything it has felt and
        // heard.
        var buzzes = player.Phone.Vibrations.Count;
        player.Taps("tree");
        Assert.True(player.Phone.Vibrations.Count > buzzes, "The tree did not shake the phone.");

        player.Taps("lion", times: 4);
        (buzzes, var songs) = (player.Phone.Vibrations.Count, player.Phone.Heard.Count(sound => sound == Sounds.Birdsong));
        player.Waits(1).Taps("tree").Taps("lion", times: 4).Waits(9);

        Assert.Equal(buzzes, player.Phone.Vibrations.Count);
        // The count is exact, so a roar set off by the second burst would show as one too many.
        Assert.Equal(2, player.Phone.Heard.Count(sound => sound == Sounds.Roar));
        Assert.Equal(2, player.Phone.Heard.Count(sound => sound == Sounds.Birdsong) - songs);
    }

    [Fact]
    public void TheTickComesTenSecondsAfterTheRoarAndTheEndASecondLater()
    {
        using var player = Player.AtLevel(75).Waits(1);
        // The fourth press sets it off.
        player.Taps("lion", times: 4);
        // The clock is read after the last tap has lifted, one click later than the press that
        // counted.
        var roared = player.Stage.Clock.Now - Click;

        player.WaitsUntil(() => DataManager.gm.obj?.Name == "imageRight", "the tick");
        // Measured from that press, the tick is expected a little over ten seconds later.
        Assert.InRange(player.Stage.Clock.Now - roared, 10.25, 10.45);
        Assert.True(player.CanSee("friend"), "The mouse is not with the lion.");
        var ticked = player.Stage.Clock.Now;
        player.WaitsUntil(() => player.SeesSuccessPanel, "the success panel");
        Assert.InRange(player.Stage.Clock.Now - ticked, 0.95, 1.1);
    }
}
