/*
 * Covers level 191, where a girl falls past a tall picture that the player scrolls down to reach
 * the umbrella and catch her. If she falls too far, the level resets itself: the picture follows
 * her, a cross appears and she falls again from the top. The helpers AtTheBottom and
 * WhenSheIsInView bring a player to the moment of the catch, in that order. The tests read the
 * level's own flags and GirlFall.Fallen besides what can be seen.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L191;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class FallingGirlTests
{
    static readonly Vector2 Sky = new(-240, 100);

    static Level191Ctrl Level() => DataManager.gm.leveObject!.Get<Level191Ctrl>();

    /// <summary>
    /// Scrolls down and gives the picture half a second to arrive, since the umbrella may be moved
    /// only once the bottom has been reached.
    /// </summary>
    static Player AtTheBottom(Player player) => player.Scrolls(Sky, -8).Waits(0.5);

    /// <summary>
    /// Waits until she is below the middle of the stage, and fails if that takes more than thirty
    /// seconds.
    /// </summary>
    static Player WhenSheIsInView(Player player) =>
        player.WaitsUntil(() => player.Find("girl").StagePosition.Y < 0, "her to come into view", atMost: 30);

    [Fact]
    public void ThePictureScrollsOnlyUpAndDownInsideAViewThatClipsIt()
    {
        using var player = Player.AtLevel(191).Waits(1);
        var content = Level().Scroll;

        Assert.True(player.Find("sky").ClipsChildren);
        player.Presses(Sky).MovesBy(-200, 0).Releases().Waits(0.5);
        Assert.Equal(Vector2.Zero, content.Position);

        AtTheBottom(player);
        // The content moves up as the player looks further down, so the bottom is reached when its
        // Y is at least End.
        Assert.True(content.Position.Y >= Level191Ctrl.End);
        Assert.True(Level().GirlMove2);
    }

    [Fact]
    public void AFirstTimePlayerWhoLooksRoundFirstStillHasTimeToScrollTryAPillowAndCatchHer()
    {
        using var player = Player.AtLevel(191).Waits(1);

        // A look round: the question, a tap on her, a tap on the kite.
        player.Waits(6).Taps("falling").Waits(2).Taps("kite").Waits(3);
        AtTheBottom(player).Waits(1.5).Drags("pillow", to: (0, 100)).SeesCross().Waits(1);
        WhenSheIsInView(player).Drags("umbrella", to: "girl", seconds: 0.8);

        Assert.False(Level().IsResetting);
        // Either she is already in the third move or her second figure is showing; which one
        // depends on how far the catch has got at this moment.
        Assert.True(Level().GirlMove3 || Level().Girl2.Shown, "The umbrella did not reach her in time.");
        player.Wins();
    }

    [Fact]
    public void WhileTheHintIsReadSheHangsWhereSheIs()
    {
        using var player = Player.AtLevel(191).Waits(1);
        var fall = player.Find("girl").Get<GirlFall>();

        player.Taps("HintButton").Sees("PanelHint");
        // Noted after the panel is open, so the fall must stand exactly still for the ten seconds
        // and go on only after closing.
        var fallen = fall.Fallen;
        player.Waits(10);
        Assert.Equal(fallen, fall.Fallen);

        player.Taps("PanelHint/Close").Waits(1);
        Assert.True(fall.Fallen > fallen);
    }

    [Fact]
    public void LeftToFallSheIsSeenTumblingPastAndFallsAgainFromTheTopWithACross()
    {
        using var player = Player.AtLevel(191).Waits(1);
        var fall = player.Find("girl").Get<GirlFall>();
        var content = Level().Scroll;

        player.WaitsUntil(() => Level().IsResetting, "her to fall too far", atMost: 30).Waits(0.5);
        Assert.True(content.Position.Y > 300, "The picture did not follow her down.");
        // Half a second into the reset there is no cross yet; it comes after the picture has
        // followed her down.
        Assert.Equal(0, player.Crosses);

        player.SeesCross(within: 3);
        Assert.Equal(Vector2.Zero, content.Position);
        // She is already falling again when the cross is seen, so a little way below the top is
        // allowed.
        Assert.InRange(fall.Fallen, 0, 80);
        Assert.True(Level().GirlMove1 && Level().Once);
    }

    [Fact]
    public void AfterANewFallTheBottomMustBeReachedAgainBeforeTheUmbrellaMoves()
    {
        using var player = AtTheBottom(Player.AtLevel(191).Waits(1));
        player.WaitsUntil(() => Level().IsResetting, "her to fall too far", atMost: 40).SeesCross(within: 3).Waits(0.5);

        var umbrella = player.Find("umbrella");
        var lying = umbrella.Position;
        // Sets the picture 200 short of End directly, so that the umbrella is tried without the
        // bottom being reached in this new fall.
        Level().Scroll.Position = new(0, Level191Ctrl.End - 200);
        player.Waits(0.3).Presses("umbrella").MovesBy(0, 200).Releases().Waits(0.3);
        Assert.Equal(lying, umbrella.Position);
    }

    [Fact]
    public void HerLandingEndsTheLevelOnce()
    {
        using var player = WhenSheIsInView(AtTheBottom(Player.AtLevel(191).Waits(1))).Drags("umbrella", to: "girl").Waits(5);
        Assert.True(DataManager.isCompleted);

        // Ends the level a second time by hand; one cheer and one clap show that the repeat was
        // ignored.
        Level().Complete();
        player.Waits(4);

        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Child.Cheer));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap));
    }
}
