/*
 * Plays level 165 in its order: the box is held and lifted up high, rubbed until it opens and
 * flies home leaving the scissors, and the scissors are then rubbed over the jeans. The first test
 * checks the lifting; the other two start from WithTheBoxUpHigh, which does it for them.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class RippedJeansTests
{
    static readonly (double, double) High = (110, 170), OnHerJeans = (-110, -350);

    /// <summary>
    /// The player is handed over running, and the caller disposes of it.
    /// </summary>
    static Player WithTheBoxUpHigh()
    {
        var player = Player.AtLevel(165).Waits(1);
        player.Presses("box").Waits(1.2).MovesTo(High).Releases().Waits(0.3);
        return player;
    }

    [Fact]
    public void TheBoxComesOnlyAfterAHoldAndStaysUpOnceItHasBeenLifted()
    {
        using var player = Player.AtLevel(165).Waits(1);
        var box = player.Find("box");
        var home = box.StagePosition;

        // Without a hold the box does not move, and the attempt is not marked wrong either.
        player.Drags("box", to: High).Waits(0.5);
        Assert.Equal(home, box.StagePosition);
        player.SeesNoCross();

        // Held but let go short of the top, it goes home with a cross.
        player.Presses("box").Waits(1.2).MovesBy(-100, 60).Releases().SeesCross().Waits(0.3);
        Assert.Equal(home, box.StagePosition);

        // No second hold is needed, and once the box has reached the top, the rest of the same
        // drag does not bring it down.
        player.Presses("box").MovesTo(High).MovesTo((-200, -150)).Releases().Waits(0.3);
        Assert.Equal(High, ((double)box.StagePosition.X, (double)box.StagePosition.Y));
        player.SeesNoCross();
    }

    // The box once went back up to the top if it was still held when it flew home after opening.
    [Fact]
    public void TheOpenedBoxStaysHomeEvenIfItIsHeldOnWhileItFliesThere()
    {
        using var player = WithTheBoxUpHigh();
        var box = player.Find("box");
        Assert.False(player.CanSee("scissors"));

        // The button stays down for 1.5 s after the rubbing, which covers the flight home.
        player.Presses("box").Rubs(200, 0, strokes: 6).Waits(1.5).Releases().Waits(0.5);

        Assert.True(player.CanSee("scissors"));
        Assert.True(box.StagePosition.Y < -300, $"at {box.StagePosition}");
    }

    [Fact]
    public void OnlyTwelveCutsInOneDragRipTheJeans()
    {
        using var player = WithTheBoxUpHigh();
        player.Presses("box").Rubs(200, 0, strokes: 6).Releases().Waits(1.5);

        // Two short drags of two strokes each earn a cross and rip nothing; eight strokes in one
        // drag do.
        for (var drag = 0; drag < 2; drag++)
            player.Presses("scissors").MovesTo(OnHerJeans).Rubs(0, 110, strokes: 2).Releases().SeesCross();
        Assert.False(player.CanSee("snipping"));

        player.Presses("scissors").MovesTo(OnHerJeans).Rubs(0, 110, strokes: 8).Releases();
        Assert.True(player.CanSee("snipping"));
        // The snipping shows before the level counts as completed, so the win is waited for.
        Assert.False(DataManager.isCompleted);
        player.Wins();
    }
}
