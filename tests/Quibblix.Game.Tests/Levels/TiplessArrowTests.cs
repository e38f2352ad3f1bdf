/*
 * Plays level 124, where an arrow goes onto the bow, the sign of the skip button becomes its tip,
 * and drawing the handle shoots it. The order matters: the sign does nothing until the hunter
 * holds the arrow, and a shot without the tip restarts the level. The tests also check the level's
 * own table of screen sizes, and that the game's real skip button does nothing here but works
 * again on the next level.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class TiplessArrowTests
{
    /// <summary>
    /// Read from the game manager on each use, since each test starts a game of its own. It is not
    /// the sign, which is the level's node ArrowButton.
    /// </summary>
    static Node RealSkip => DataManager.gm.hud.skipButton;

    /// <summary>
    /// Each row gives width, height and the expected scale and y of the container. Shape alone does
    /// not decide: 1080 by 1920 and 720 by 1280 are both 9 to 16, yet they expect 0.97 and 1.
    /// </summary>
    [Theory]
    [InlineData(320, 480, 0.8, 30)]
    [InlineData(768, 1024, 0.6, 30)]
    [InlineData(480, 800, 0.9, 0)]
    [InlineData(1536, 2048, 0.58, -5)]
    [InlineData(1668, 2224, 0.6, -10)]
    [InlineData(2048, 2732, 0.55, 0)]
    [InlineData(1080, 1920, 0.97, 0)]
    [InlineData(1080, 2280, 1, -80)]
    [InlineData(1125, 2436, 1, -40)]
    [InlineData(720, 1280, 1, 0)]
    [InlineData(1440, 2560, 1, 0)]
    [InlineData(2280, 1080, 1, 0)]
    public void ItsOwnTableOfScreensShrinksAndMovesOnlyTheContainer(int width, int height, float scale, float y)
    {
        var phone = Saves.AtLevel(124);
        // The screen has to be set before the player resumes, so that the level is laid out for it
        // from the start.
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        using var player = Player.Resuming(phone);
        var container = player.Find("container");

        Assert.Equal((scale, y), (container.Scale.X, container.Y), new Close());
        Assert.Equal((1, 0), (DataManager.gm.leveObject!.Scale.X, DataManager.gm.leveObject.Y));
    }

    [Fact]
    public void TheArrowIsTakenOnTheBowWithoutACrossAndFliesBackWithOneFromAnywhereElse()
    {
        using var player = Player.AtLevel(124);

        // The miss comes first and must bring the arrow back, or the second drag would have
        // nothing to take.
        player.Drags("Arrowidel", to: "tiger").SeesCross();
        player.Drags("Arrowidel", to: "bow").Sees("HoldArrow", within: 1).Waits(1).SeesNoCross();

        Assert.False(player.CanSee("Arrowidel"));
    }

    [Fact]
    public void TheSkipButtonsSignBecomesTheTipOnlyOnceTheArrowIsOnTheStringAndNoPressOnTheButtonSkipsOrCharges()
    {
        using var player = Player.AtLevel(124);
        var (coins, position) = (DataManager.coinsInHand, DataManager.levelNumber);
        var sign = player.Find("ArrowButton");
        var home = sign.StagePosition;

        player.Taps(RealSkip.StageBounds.Centre).Taps(sign).Waits(1);
        Assert.Equal((coins, position, false), (DataManager.coinsInHand, DataManager.levelNumber, DataManager.gm.PanelSkip.Active));

        // Before the hunter holds the arrow there is nothing for the sign to be the tip of, nor a string to draw.
        player.Drags(sign, to: "bow").Waits(0.5);
        Assert.Equal((home, 1f), (sign.StagePosition, sign.Alpha));
        Assert.Null(player.Look("handle"));

        // The sign's own node is not moved to the string: it goes home and turns invisible, while
        // ButtonArrow is what shows at the arrow's end.
        player.Drags("Arrowidel", to: "bow").Sees("HoldArrow", within: 1).Drags(sign, to: "HoldArrow/end").Waits(0.5);
        Assert.True(player.CanSee("ButtonArrow"));
        Assert.Equal((home, 0f), (sign.StagePosition, sign.Alpha));

        player.Taps(RealSkip.StageBounds.Centre).Waits(1);
        Assert.Equal((coins, position), (DataManager.coinsInHand, DataManager.levelNumber));
    }

    [Fact]
    public void AShotWithoutTheTipBouncesOffAndStartsAgainWhileWithItTheTickComesThreeSecondsAfterTheHit()
    {
        using var player = Player.AtLevel(124);

        player.Drags("Arrowidel", to: "bow").Sees("HoldArrow", within: 1).Drags("handle", to: (-260, -150)).Sees("ArrowFail", within: 2)
            .SeesRestart(within: 7);

        double? hit = null;
        // Runs on every step and keeps the first time at which the level was completed, as ??=
        // assigns only while hit is still null. It has to be attached before the shot.
        player.Stepped += () => hit ??= DataManager.isCompleted ? player.Stage.Clock.Now : null;
        // The handle is drawn, let back and drawn again before the release, so only the final pull
        // of 40 is left to shoot with.
        player.Drags("Arrowidel", to: "bow").Sees("HoldArrow", within: 1).Drags("ArrowButton", to: "HoldArrow/end")
            .Presses("handle").MovesBy(-30, 0).MovesBy(30, 0).MovesBy(-40, 0).Releases()
            .WaitsUntil(() => DataManager.gm.obj is { Name: "imageRight" }, "the tick", 6);

        // The hit's frames arrive a step after it, and the tick three seconds after them.
        Assert.Equal(3, player.Stage.Clock.Now - hit!.Value, 0.05);
        player.Wins(within: 2).GoesOn().SeesLevel();

        // The copy went with the level, and the game's own skip button, which it never touched, skips the next one.
        var next = DataManager.levelNumber;
        Assert.Null(player.Look("OverlayCanvas/skipButton"));
        player.Taps(RealSkip.StageBounds.Centre).WaitsUntil(() => DataManager.levelNumber == next + 1, "the skip", 5);
    }

    /// <summary>
    /// Compares scale and y with small tolerances, 0.0001 and 0.001, because both are computed as
    /// floats.
    /// </summary>
    sealed class Close : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) one, (float, float) other) =>
            Math.Abs(one.Item1 - other.Item1) < 1e-4 && Math.Abs(one.Item2 - other.Item2) < 1e-3;

        /// <summary>
        /// Two values within the tolerance count as equal and must share a hash code, which a hash
        /// of the floats would not ensure.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
