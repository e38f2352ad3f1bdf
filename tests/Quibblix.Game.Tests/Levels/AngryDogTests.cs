/*
 * Plays level 116, where eight strokes of the dog's head calm him and win. The tests count strokes
 * exactly, show that things dragged over the head do not stroke it, and follow the ball and the
 * kennel back to their places after a cross.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class AngryDogTests
{
    // Half a short stroke, as a hand rubs a head: enough to leave the middle of it each way.
    const float Stroke = 55;

    [Fact]
    public void TheEighthStrokeCalmsHimAndAHandHeldStillStrokesOnce()
    {
        using var player = Player.AtLevel(116).Waits(1);

        // Landing on his head is the first stroke; resting there adds none, nor does moving off it. Each pass across adds one.
        player.Presses("head").Waits(2).MovesBy(Stroke, 0);
        // The hand starts 55 to the right of the middle. Even passes carry it to 55 on the left
        // and odd ones back, each crossing the middle, so pass 7 ends on the right with seven
        // strokes made.
        for (var pass = 2; pass <= 7; pass++)
            player.MovesBy(pass % 2 == 0 ? -2 * Stroke : 2 * Stroke, 0);
        Assert.False(DataManager.isCompleted, "Seven strokes calmed him.");

        player.MovesBy(-2 * Stroke, 0);
        Assert.True(DataManager.isCompleted, "The eighth stroke did not calm him.");
        player.Releases().Wins();
    }

    [Fact]
    public void TheBallAndTheKennelStrokeNothingEvenOverHisHead()
    {
        using var player = Player.AtLevel(116).Waits(1);

        // Twelve rubs are more than the eight that would win, so any that counted as strokes would
        // show in the asserts below.
        player.Presses("ball").MovesTo("head").Rubs(2 * Stroke, 0, strokes: 12).Releases().SeesCross();
        player.Presses("dog house").MovesTo("head").Rubs(2 * Stroke, 0, strokes: 12).Releases().SeesCross().Waits(1.5);

        Assert.False(DataManager.isCompleted);
        Assert.False(player.CanSee("hand"));
    }

    [Fact]
    public void AThrownBallBouncesBeforeTheDogAndComesBackWithACross()
    {
        using var player = Player.AtLevel(116).Waits(1);
        var ball = player.Find("ball");
        var start = ball.StagePosition;

        player.Drags(ball, to: (0, 120)).Waits(0.7);
        // Compared as a pair: the ball is still bouncing and no cross has come yet.
        Assert.Equal((0, true), (player.Crosses, player.CanSee("bouncing ball")));

        player.SeesCross().Waits(0.3);
        Assert.Equal((start, false), (ball.StagePosition, player.CanSee("bouncing ball")));
    }

    [Fact]
    public void TheKennelSwellsWhileHeldMovesOnlyALittleUpOrDownAndGoesBackAfterASecond()
    {
        using var player = Player.AtLevel(116).Waits(1);
        var kennel = player.Find("dog house");
        var (start, size) = (kennel.StagePosition, kennel.Scale);

        player.Presses(kennel).MovesBy(60, 200);
        // The kennel follows the hand sideways in full, but of the 200 upwards it takes only 30.
        Assert.Equal((start.X + 60, start.Y + 30, size.X * 1.5f), (kennel.StagePosition.X, kennel.StagePosition.Y, kennel.Scale.X));
        player.MovesBy(0, -400);
        // The hand is now 200 below where it began, yet the kennel stops 120 below its start.
        Assert.Equal(start.Y - 120, kennel.StagePosition.Y);

        player.Releases().Waits(0.8);
        // At 0.8 seconds the cross must still be to come; place and size are checked only after
        // it.
        Assert.Equal(0, player.Crosses);
        player.SeesCross().Waits(0.1);
        Assert.Equal((start, size), (kennel.StagePosition, kennel.Scale));
    }
}
