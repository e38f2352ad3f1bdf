/*
 * Plays level 94, where a hold on the wall lets the room be pinched smaller, and a hold on the
 * hatch lets it slide aside to let in the sun. The later tests all begin with that hold and thirty
 * notches of shrinking before they touch the hatch. Opening the hatch only starts the answer: the
 * sun comes first and completion seconds later, so the tests check the hatch's own state and
 * DataManager separately.
 */
using Quibblix.Game.Core;
using Quibblix.Levels.L094;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SunnyJellyfishTests
{
    static readonly Vector2 Wall = new(0, 200);

    [Fact]
    public void OnlyAHoldOfOneFingerLetsTheRoomBePinchedAndOnlyBetweenItsLimits()
    {
        using var player = Player.AtLevel(94);
        var room = player.Find("Panel_zoom");

        // The wheel's own pair rests a while before it lifts: that is no hold.
        player.Scrolls(Wall, -8).Waits(2).Scrolls(Wall, -8).Waits(2);
        Assert.Equal(1, room.Scale.X);

        // Once held, the room still refuses to grow beyond 1. Forty notches in and forty out then
        // end near 0.65 and 0.93, so a room that has been shrunk does not return to its full size.
        player.Holds(Wall, 1.3).Scrolls(Wall, 6).Waits(2);
        Assert.Equal(1, room.Scale.X);

        player.Scrolls(Wall, -40).Waits(2);
        Assert.InRange(room.Scale.X, 0.65f, 0.68f);
        player.Scrolls(Wall, 40).Waits(2);
        Assert.InRange(room.Scale.X, 0.9f, 0.93f);
    }

    [Fact]
    public void TheHatchSlidesOnlyAfterItsHoldAndOpensOnlyWhenPushedFarEnough()
    {
        using var player = Player.AtLevel(94).Holds(Wall, 1.3).Scrolls(Wall, -30).Waits(2);
        var hatch = player.Find("skylight");

        player.Presses(hatch).MovesBy(-250, 0, seconds: 0.5).Releases();
        Assert.Equal(0, hatch.X);

        // A push of 100 after the hold moves the hatch but leaves it shut, and the four seconds of
        // waiting show that it does not open late.
        player.Presses(hatch).Waits(1.3).MovesBy(-100, 0, seconds: 0.5).Releases().Waits(4);
        Assert.InRange(hatch.X, -200, -100);
        Assert.Equal(DragNDropRoof.Rail, hatch.Y);
        Assert.False(Hatch(player).IsOpen || DataManager.isCompleted);

        // No second hold is needed. The finger has now pushed 100 and 200, or 300 in all, yet the
        // hatch stands at -475: past the opening point it goes the rest of the way without the
        // finger.
        player.Presses(hatch).MovesBy(-200, 0, seconds: 0.5).Releases();
        Assert.Equal(-475, hatch.X);
        player.Wins();
    }

    // Between the opening of the hatch and the answer the level is not completed yet, and no button may charge for it or throw it away.
    [Fact]
    public void OnceTheHatchIsOpenNoButtonCanPayForTheLevelOrLeaveItAndItStillWins()
    {
        using var player = Player.AtLevel(94).Holds(Wall, 1.3).Scrolls(Wall, -30).Waits(2);
        // Kept from before the opening: the same level object afterwards shows that no button
        // restarted or left it, and the coins must differ by the 50 of the win alone.
        var (coins, level) = (DataManager.coinsInHand, DataManager.gm.leveObject);
        player.Presses("skylight").Waits(1.3).MovesBy(-300, 0, seconds: 0.3).Releases();

        player.Taps("RestartButton").Taps("BackButton").Taps("SkipButton").Taps("HintButton");
        Assert.Same(level, DataManager.gm.leveObject);
        Assert.False(DataManager.isCompleted, "The buttons must be tried while the level is not yet completed.");
        Assert.False(player.CanSee("PanelHint") || player.CanSee("PanelSkip"));

        player.Wins().Waits(4);
        Assert.Equal(coins + 50, DataManager.coinsInHand);
        Assert.True(player.Find("BackButton").TakesHits && player.Find("RestartButton").TakesHits);
    }

    [Fact]
    public void TheSunComesInHalfASecondAfterTheHatchOpensAndTheJellyfishGoesThreeSecondsLater()
    {
        using var player = Player.AtLevel(94).Holds(Wall, 1.3).Scrolls(Wall, -30).Waits(2);

        // The finger stays down until the sun is in, so neither the opening nor the sun depends on
        // letting go.
        player.Presses("skylight").Waits(1.3).MovesBy(-300, 0, seconds: 0.3);
        Assert.True(Hatch(player).IsOpen);
        Assert.False(player.CanSee("sunrays"));
        player.Waits(0.7);
        Assert.True(player.CanSee("sunrays") && Hatch(player).IsSunIn);
        // Counted from the opening, this looks at 2.7 seconds and then at 4.2, on either side of
        // the expected 3.5: half a second for the sun and three more.
        player.Releases().Waits(2);
        Assert.False(DataManager.isCompleted);
        player.Waits(1.5);
        Assert.True(DataManager.isCompleted);
    }

    static DragNDropRoof Hatch(Player player) => player.Find("skylight").Get<DragNDropRoof>();
}
