using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L185;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class TickledDownTests
{
    static Level185Ctrl Level() => DataManager.gm.leveObject!.Get<Level185Ctrl>();

    // Clear of his tummy on the left, and a stroke that takes the feather clear of it on the right.
    static readonly Vector2 Beside = new(-110, 0), Across = new(220, 0);

    static Player Holding(Vector2 offTummy)
    {
        var player = Player.AtLevel(185);
        var tummy = player.Find("tummy").StagePosition;
        return player.Presses("feather").MovesTo(tummy + offTummy).Waits(0.1);
    }

    [Fact]
    public void AQuickHandThatJumpsAcrossHimBetweenTwoStepsCountsEveryPass()
    {
        using var player = Holding(Beside);
        var level = Level();

        // Each pass over and back is made in a single step.
        for (var pass = 1; pass <= Level185Ctrl.TicklesToLaugh; pass++)
        {
            Assert.False(level.AnswerStarted);
            player.MovesBy(pass % 2 == 1 ? Across.X : -Across.X, 0, seconds: 1 / 60.0).Waits(1 / 60.0);
            Assert.Equal(pass, level.BodyTouchCount);
        }

        // The fifth starts the answer with the finger still down, and more tickles do not start it again; let go, the feather
        // stays and no cross shows.
        Assert.True(level.AnswerStarted);
        player.MovesBy(Across.X, 0, seconds: 1 / 60.0).MovesBy(-Across.X, 0, seconds: 1 / 60.0).Waits(0.1);
        var crosses = player.Crosses;
        player.Releases().Wins();
        Assert.Equal(crosses, player.Crosses);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Man.Laugh));
    }

    [Fact]
    public void FourTicklesLetGoAreForgottenAndTheFeatherComesBackWithACross()
    {
        // Onto his tummy is one tickle, and each of three strokes across it one more.
        using var player = Holding(Vector2.Zero);
        var level = Level();
        var feather = player.Find("feather");
        Assert.Equal(1, level.BodyTouchCount);
        player.Rubs(Across.X, 0, 3);
        Assert.Equal(4, level.BodyTouchCount);
        player.Releases().SeesCross();
        Assert.Equal(0, level.BodyTouchCount);

        var tummy = player.Find("tummy").StagePosition;
        player.Presses(feather).MovesTo(tummy).Rubs(Across.X, 0, 3).Releases().SeesCross();
        Assert.False(level.AnswerStarted);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheRopeShowsOnlyWhilePulledAndTheLadderStaysPutUntilItIsBack()
    {
        using var player = Player.AtLevel(185);
        var level = Level();
        var loose = player.Find("rope/looseRope");
        var ladder = player.Find("ladder");
        var ladderHome = ladder.StagePosition;

        player.Presses("rope").MovesBy(-80, -40, seconds: 0.1);
        Assert.Equal(0, loose.Alpha);
        player.Waits(0.25);
        Assert.Equal(1, loose.Alpha);
        Assert.True(level.guywithoutRope.Shown);
        Assert.False(level.CharacterQus.Shown);

        // Let go: a cross, the rope hides a moment later and he holds it again.
        player.Releases().Waits(0.1);
        Assert.Equal(1, loose.Alpha);
        player.Waits(0.15);
        Assert.Equal(0, loose.Alpha);
        Assert.True(level.CharacterQus.Shown);

        // Until the rope is home the ladder does not budge: the rope let go on the ladder, the ladder is stuck for a moment.
        player.Presses("rope").MovesTo(ladder).Releases().Presses(ladder).MovesBy(0, 120, seconds: 0.1);
        Assert.Equal(ladderHome, ladder.StagePosition);
        player.Releases().Waits(1);

        // Afterwards it can be carried, and comes back with a cross.
        var crosses = player.Crosses;
        player.Presses(ladder).MovesBy(0, 120).Waits(0.1);
        Assert.Equal(ladderHome + new Vector2(0, 120), ladder.StagePosition);
        player.Releases().SeesCross();
        Assert.Equal(ladderHome, ladder.StagePosition);
        Assert.True(player.Crosses > crosses);
    }
}
