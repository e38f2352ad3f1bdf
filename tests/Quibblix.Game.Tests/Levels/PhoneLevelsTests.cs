/*
 * Works the volume, the phone's tilt, shaking, scrolling and a second finger through Player,
 * mostly with one level to a test. Keys of the desk take the phone's part: Up raises the volume,
 * Left and Right turn the phone, and S shakes it. Many of the tests make a near miss and then
 * check that isCompleted is still false, so that half a solution does not win.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

/// <summary>The levels that are played with the phone's keys, its sensors or two fingers.</summary>
public sealed class PhoneLevelsTests
{
    /// <summary>
    /// A volume of 12 or 15 is lowered by three at the start, while 0 and 11 stay as they are. From
    /// 15 the level starts at 12; two presses make 14 and win nothing, and the third, back at 15,
    /// wins.
    /// </summary>
    [Theory, InlineData(0, 0), InlineData(11, 11), InlineData(12, 9), InlineData(15, 12)]
    public void TheMouseIsHeardThreeStepsAboveAnyVolume(int before, int atStart)
    {
        var phone = Saves.AtLevel(1, 0, 1);
        // Has to be set before the player resumes, because the start of the level is what lowers
        // it.
        phone.Device.Volume.Level = before;
        using var player = Player.Resuming(phone);
        Assert.Equal(atStart, phone.Device.Volume.Level);

        player.Hits(DeskKey.Up, times: 2).Waits(1);
        Assert.False(DataManager.isCompleted);
        player.Hits(DeskKey.Up).Wins();
    }

    [Fact]
    public void VolumeRaisedBehindTheHintPanelIsUndone()
    {
        using var player = Player.AtLevel(1);
        var before = player.Phone.Device.Volume.Level;

        // Three steps up would win with the panel shut, so this is the same solution tried at the
        // wrong time.
        player.Taps("HintButton").Sees("PanelHint").Hits(DeskKey.Up, times: 3).Waits(1);

        Assert.False(DataManager.isCompleted);
        Assert.Equal(before, player.Phone.Device.Volume.Level);
    }

    [Fact]
    public void TheMouseIsAlsoHeardFromCloseUp()
    {
        using var player = Player.AtLevel(1);

        player.Scrolls((0, 150), notches: 60).Wins();
    }

    [Fact]
    public void TheBlackberryStaysInWhileFruitsLieOnIt()
    {
        using var player = Player.AtLevel(5);

        // Just the banana is taken away, so turning the phone over and shaking it must bring
        // nothing out.
        player.Drags("banana", to: (0, 0)).SeesNoCross().Hits(DeskKey.Left, times: 2).Hits(DeskKey.S);

        Assert.False(player.CanSee("blackberry"));
    }

    /// <summary>
    /// Three turns to the left leave the phone as one to the right does, and that single right turn
    /// wins this level in the test of the success panel.
    /// </summary>
    [Theory, InlineData(0, false), InlineData(1, false), InlineData(2, false), InlineData(3, true)]
    public void TheGlassFallsOnlyTowardsTheCat(int leftTurns, bool falls)
    {
        using var player = Player.AtLevel(11);

        player.Hits(DeskKey.Left, leftTurns).Hits(DeskKey.S);

        Assert.Equal(falls, DataManager.isCompleted);
    }

    /// <summary>
    /// The last two cases are both upside down and differ in the shake alone; the second case
    /// shakes without turning far enough. Both conditions are needed.
    /// </summary>
    [Theory, InlineData(0, true, false), InlineData(1, true, false), InlineData(2, false, false), InlineData(2, true, true)]
    public void TheSpongeFallsOutOnlyWhenTheUpturnedPhoneIsShaken(int leftTurns, bool shaken, bool fallsOut)
    {
        using var player = Player.AtLevel(41);

        player.Hits(DeskKey.Left, leftTurns).Hits(DeskKey.S, shaken ? 1 : 0).Waits(0.5);

        Assert.Equal(fallsOut, player.CanSee("sponge"));
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void ThePhoneTurnsUprightForTheSuccessPanel()
    {
        using var player = Player.AtLevel(11);

        player.Hits(DeskKey.Right).Hits(DeskKey.S).Wins().Waits(1);

        // A pull of -1 along Y is the reading of a phone held upright, although the level was won
        // with it turned on its side.
        Assert.Equal(-1, player.Phone.Device.Sensors.Acceleration.Y, 0.01f);
    }

    [Theory, InlineData(8), InlineData(48), InlineData(53)]
    public void TheLongestHintsFitTheirPanelInEveryLanguage(int level)
    {
        using var player = Player.AtLevel(level);

        Assert.Empty(TextAudit.FaultsInEveryLanguage(player.Taps("HintButton").Sees("textHint").Waits(1).Stage));
        Assert.Empty(TextAudit.FaultsInEveryLanguage(player.Taps("Hint2").Waits(1).Stage));
    }

    [Fact]
    public void AMuddyStoneCountsOnlyWhenLiftedAgain()
    {
        using var player = Player.AtLevel(38);

        // The same shake is tried twice: with Stone 2 in the mud it costs a cross, with the stone
        // lifted out it wins.
        player.Drags("Stone 3", to: (0, 200)).Drags("Stone 2", to: "mud-puddle").Hits(DeskKey.S).SeesCross();
        player.Drags("Stone 2", to: (100, 100)).Hits(DeskKey.S).Wins();
    }

    [Fact]
    public void TheBlueBoxIsTooSmallUntilItIsStretched()
    {
        using var player = Player.AtLevel(8);

        player.Pins((-150, -300)).Presses((-80, -300)).MovesTo((0, 150)).Rubs(160, 40, strokes: 16).Releases().Pins((-150, -300));
        player.Drags("sandwich", to: "blue-box").SeesCross();

        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void FishLetGoOneAfterTheOtherSwimBack()
    {
        using var player = Player.AtLevel(24);

        player.Presses("FishL").MovesTo((175, 280)).Pins((175, 280)).Releases();
        // A cross is awaited for each fish. FishL must end at x -175, its own side, to which FishR
        // had been dragged.
        player.Drags("FishR", to: (-175, 0)).SeesCross().Pins((175, 280)).SeesCross();

        Assert.False(DataManager.isCompleted);
        Assert.Equal(-175, player.Find("FishL").StagePosition.X, 1f);
    }
}
