/*
 * Plays level 170, where the S key shakes the scene and a double tap on the butterfly that then
 * appears completes it. Each test builds its own player at the level and drives it with keys, taps
 * and waits. Results are read from the static DataManager.isCompleted and from the sounds the
 * phone has heard.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CatDogFightTests
{
    [Fact]
    public void OnlyAShakeBringsTheWindAndTheButterflyAMomentLaterAndOnlyOnce()
    {
        using var player = Player.AtLevel(170).Waits(3);
        var butterfly = player.Find("butterfly");
        Assert.False(butterfly.Visible);

        player.Hits(DeskKey.S);
        Assert.False(butterfly.Visible);
        player.Waits(1.2);
        Assert.True(butterfly.Visible);

        // Shaken again: no second gust.
        var gusts = player.Phone.Heard.Count(sound => sound == Sounds.Gust);
        player.Hits(DeskKey.S).Waits(2);
        Assert.Equal(1, gusts);
        Assert.Equal(gusts, player.Phone.Heard.Count(sound => sound == Sounds.Gust));
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void ASingleTapOnTheButterflyIsNotEnough()
    {
        using var player = Player.AtLevel(170).Waits(1).Hits(DeskKey.S).Waits(3.5);
        // The 1.5 seconds between the taps keep them from pairing into a double tap.
        player.Taps("butterfly").Waits(1.5).Taps("butterfly").Waits(3);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheDoubleTapEndsTheFightOnceAndASecondOneDoesNotPlayTheEndingAgain()
    {
        using var player = Player.AtLevel(170).Waits(1).Hits(DeskKey.S).Waits(3.5);
        var watching = player.Find("cat watching").Get<AlphaVideoPlayer>();

        player.DoubleClicks("butterfly").Waits(0.3);
        Assert.True(DataManager.isCompleted);
        // The level is already completed here, so a replayed ending would show as a second Bark in
        // the final count.
        player.DoubleClicks("butterfly").Waits(2);
        Assert.True(watching.Shown);
        player.Wins();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Bark));
    }
}
