/*
 * Each test plays level 136 with a player of its own: a held upward flick takes the cap off the
 * jar and puts the bug on the sugar, and only from there can a swat or a pair of quick taps win.
 * The second and third tests repeat the opening gesture of the first, so a change to its hold time
 * or direction affects all three.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SugarBugTests
{
    [Fact]
    public void TheJarOpensOnlyToAnUpwardFlickAfterTheHold()
    {
        using var player = Player.AtLevel(136);
        var cap = player.Find("jarCap");

        // Each attempt but the last lacks one condition: 90 up without a hold, then a hold of 1.3
        // seconds with 90 down, then the hold and 90 up together.
        player.Presses(cap).MovesBy(0, 90).Releases().Waits(0.3);
        Assert.True(cap.Active);
        player.Presses(cap).Waits(1.3).MovesBy(0, -90).Releases().Waits(0.3);
        Assert.True(cap.Active);
        player.Presses(cap).Waits(1.3).MovesBy(0, 90).Releases().Waits(0.8);
        Assert.False(cap.Active);
        Assert.Equal(player.Find("sugar").StagePosition, player.Find("Bug").StagePosition);
    }

    [Fact]
    public void ASwatWhileTheJarIsShutMissesWithACrossAndOnTheSugarItHitsAndTheSwatterStays()
    {
        using var player = Player.AtLevel(136);
        var (bat, fly) = (player.Find("Bat"), player.Find("Bug"));
        var (home, byHisHead) = (bat.StagePosition, fly.StagePosition);

        player.Waits(1).Presses(bat).MovesTo(fly).Releases().Waits(0.3).SeesCross().Waits(0.5);
        Assert.Equal(home, bat.StagePosition);
        Assert.Equal(byHisHead, fly.StagePosition);

        player.Presses("jarCap").Waits(1.3).MovesBy(0, 90).Releases().Waits(0.8);
        player.Presses(bat).MovesTo("sugar").Releases().Waits(0.5);
        Assert.True(DataManager.isCompleted);
        Assert.NotEqual(home, bat.StagePosition);
        player.SeesNoCross().Wins(within: 4);
    }

    [Fact]
    public void OnTheSugarOneTapOrTwoFarApartOnlySmackAndTwoWithinTwoSecondsWin()
    {
        using var player = Player.AtLevel(136);
        player.Presses("jarCap").Waits(1.3).MovesBy(0, 90).Releases().Waits(0.8);
        // Counted after the opening, so that tap sounds heard by then do not enter the sum.
        var smacks = player.Phone.Heard.Count(sound => sound == Sounds.Tap);

        // The second wait matters as much as the first: without it the last of these taps would
        // pair with the next one below.
        player.Taps("TapBug").Waits(2.1).Taps("TapBug").Waits(2.1);
        Assert.False(DataManager.isCompleted);
        Assert.Equal(smacks + 2, player.Phone.Heard.Count(sound => sound == Sounds.Tap));

        player.Taps("TapBug").Waits(1.5).Taps("TapBug");
        Assert.True(DataManager.isCompleted);
        player.Wins(within: 4);
    }
}
