/*
 * Plays level 87, where two caps each hide a ball of ice cream and both must come off to win. A
 * cap has to be held before a drag can remove it, and the hold may be a separate, earlier touch.
 * The tests tell a removed cap by its node going out of sight and its ball's image becoming
 * enabled.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class IceCreamCapsTests
{
    [Fact]
    public void ACapPulledWithoutItsLongPressStaysOnTheHead()
    {
        using var player = Player.AtLevel(87).Waits(1);
        var cap = player.Find("Cap 1");
        var onHead = cap.StagePosition;

        player.Drags(cap, to: (-100, 200)).Waits(0.5);

        Assert.True(cap.IsOnShow);
        // The cap may stir a little when pulled, so anything under 10 units counts as still on the
        // head.
        Assert.True(Vector2.Distance(onHead, cap.StagePosition) < 10);
        Assert.False(player.Find("boy/head/ball 1").Get<Image>().Enabled);
        Assert.Equal(0, player.Crosses);
    }

    [Fact]
    public void AHeldCapComesOffAtTheEndOfALaterDragAndOneCapDoesNotWin()
    {
        using var player = Player.AtLevel(87).Waits(1);
        var ball = player.Find("boy/head/ball 1").Get<Image>();

        // The hold and the drag are separate touches.
        player.Holds("Cap 1", 1.2).Waits(0.5).Drags("Cap 1", to: (-150, 200));
        Assert.False(player.CanSee("Cap 1"));
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Sparkle);

        player.Waits(3);
        // The ball has appeared, yet three seconds later the level is still open, because the
        // other cap is on.
        Assert.True(ball.Enabled);
        Assert.False(player.SeesSuccessPanel || DataManager.isCompleted);
    }

    [Fact]
    public void TheTickComesASecondAndAHalfAfterTheSecondBallShowsAndTheLevelEndsOnce()
    {
        using var player = Player.AtLevel(87).Waits(1);
        // Hold and drag are one touch here, unlike in the test above, and the caps come off in the
        // opposite order to their numbers.
        player.Presses("Cap 2").Waits(1.2).MovesBy(100, 150).Releases();
        player.Presses("Cap 1").Waits(1.2).MovesBy(-60, 160).Releases();

        Assert.True(DataManager.isCompleted);
        // The level is completed at once but the tick comes later: silent at 1.2 s and heard by
        // 1.7 s, which brackets the second and a half.
        player.Waits(1.2);
        Assert.DoesNotContain(InterfaceSounds.Right, player.Phone.Heard);
        player.Waits(0.5);
        Assert.Contains(InterfaceSounds.Right, player.Phone.Heard);
        player.Wins().Waits(2);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }
}
