/*
 * Plays level 199, where an arrow dragged onto a drawn screen becomes the play button of a film,
 * and the film's end wins. The theory checks how the container is fitted to given screen sizes.
 * The facts follow the arrow through a missed drop, a quick sweep and a restart, and then time the
 * film from the press to the tick.
 */
using Quibblix.Game.Core;
using Quibblix.Levels.L199;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MissingPlayButtonTests
{
    /// <summary>
    /// Serves only as a place to tap: a press at its centre must open no skip panel and cost no
    /// coins.
    /// </summary>
    static Node RealSkip => DataManager.gm.hud.skipButton;

    /// <summary>
    /// One pixel is enough to change the outcome: 1080 by 2340 expects scale 1.1 and y -40, while
    /// 1081 by 2340 expects 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(320, 480, 0.75, 30)]
    [InlineData(768, 1024, 0.6, 30)]
    [InlineData(480, 800, 0.9, 0)]
    [InlineData(1620, 2160, 0.64, 20)]
    [InlineData(2048, 2732, 0.63, 0)]
    [InlineData(1080, 2280, 1, -80)]
    [InlineData(1080, 2340, 1.1, -40)]
    [InlineData(1081, 2340, 1, 0)]
    [InlineData(1440, 3040, 1, -40)]
    [InlineData(1200, 1920, 0.85, 0)]
    [InlineData(720, 1280, 1, 0)]
    public void ItsOwnTableOfScreensScalesAndMovesOnlyTheContainer(int width, int height, float scale, float y)
    {
        var phone = Saves.AtLevel(199);
        // Has to be set before the player resumes, so that the level loads with this screen size.
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        using var player = Player.Resuming(phone);
        var container = player.Find("container");

        Assert.Equal(scale, container.Scale.X, 3);
        Assert.Equal(scale, container.Scale.Y, 3);
        Assert.Equal(y, container.Y, 2);
        // The level object keeps scale 1 and y 0, which shows that the fitting is done on the
        // container alone.
        Assert.Equal((1, 0), (DataManager.gm.leveObject!.Scale.X, DataManager.gm.leveObject.Y));
    }

    [Fact]
    public void TheArrowLetGoOffTheScreenHopsBackWithABuzzAndNoCrossAndNoPressOnTheCopySkips()
    {
        using var player = Player.AtLevel(199).Waits(1);
        var (coins, position) = (DataManager.coinsInHand, DataManager.levelNumber);
        var arrow = player.Find(MissingPlayButtonScene.Arrow);
        var home = arrow.StagePosition;
        var buzzes = player.Phone.Vibrations.Count;

        // Looks after only 0.1 s, to catch the arrow still on its flight back.
        player.Drags(arrow, to: "girl").Waits(0.1);
        Assert.NotEqual(home, arrow.StagePosition);
        // Back in 0.2 s, where it hops once in its button.
        player.Waits(0.9);
        Assert.Equal(home, arrow.StagePosition);
        Assert.Equal(buzzes + 1, player.Phone.Vibrations.Count);
        Assert.Equal(0, player.Crosses);

        // A tap on the screen before the arrow is there only makes its empty ring pulse.
        player.Taps("screen").Taps(RealSkip.StageBounds.Centre).Waits(1);
        Assert.False(player.CanSee("PlayButtonImg"));
        // Compared with the values taken at the start: no coin spent, no level passed and no skip
        // panel open.
        Assert.Equal((coins, position, false), (DataManager.coinsInHand, DataManager.levelNumber, DataManager.gm.PanelSkip.Active));
    }

    [Fact]
    public void TheArrowBecomesThePlayButtonTheMomentItTouchesTheScreenAndARestartBeginsWithoutIt()
    {
        using var player = Player.AtLevel(199).Waits(1);

        // Swept on its way: a single quick stroke across the screen is enough, and the release after it sends nothing back.
        player.Presses(MissingPlayButtonScene.Arrow).MovesTo((0, 150), seconds: 0.05).MovesTo((-300, 300), seconds: 0.05);
        Assert.True(player.CanSee("PlayButtonImg"));
        Assert.False(player.CanSee(MissingPlayButtonScene.Arrow));
        player.Releases().Waits(0.5);
        Assert.Equal(0, player.Crosses);

        // The next load starts afresh: the arrow is back on the button and the screen has no play button.
        player.Restarts().Waits(1);
        Assert.True(player.CanSee(MissingPlayButtonScene.Arrow));
        Assert.False(player.CanSee("PlayButtonImg"));
        // Six seconds outlast the 4.2 s that the film takes from press to tick, so a film started
        // by this tap would have ended by now.
        player.Taps("screen").Waits(6);
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void ThePlayButtonPlaysTheFilmOnceAndTheTickComesFourSecondsLater()
    {
        using var player = Player.AtLevel(199).Waits(1);
        player.Drags(MissingPlayButtonScene.Arrow, to: "screen").Waits(0.5);
        // Taken once, before the first tap, so that the second tap lands on the same spot even if
        // the button has gone by then.
        var button = player.Find("PlayButtonImg").StageBounds.Centre;

        player.Taps(button);
        var pressed = player.Stage.Clock.Now;
        // The second tap comes during the film. If it started the film again, the tune would be
        // heard twice.
        player.Taps(button).WaitsUntil(() => DataManager.gm.obj is { Name: "imageRight" }, "the tick", 6);
        Assert.Equal(4.2, player.Stage.Clock.Now - pressed, 0.1);

        player.Wins();
        // Single fails on none as well as on two, so it also proves that the tune was played.
        Assert.Single(player.Phone.Heard, sound => sound == MissingPlayButtonSounds.CartoonTune);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }
}
