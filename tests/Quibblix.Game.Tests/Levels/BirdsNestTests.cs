/*
 * Plays level 177, where the valley is panned to a nest and the birds follow that nest to the oak.
 * Most tests start from PannedToTheNest and read the birds' state through Birds. Moving the nest
 * turns the birds, and letting it go too early turns them back; birds not turned in time lose the
 * level to the storm.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L177;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BirdsNestTests
{
    /// <summary>
    /// The controller is looked up on each call, so it belongs to the level object of that moment.
    /// Single throws unless there is exactly one.
    /// </summary>
    static Level177BirdCtrl Birds() => DataManager.gm.leveObject!.FindBelow<Level177BirdCtrl>().Single();

    /// <summary>
    /// The caller owns the returned player and has to dispose of it.
    /// </summary>
    static Player PannedToTheNest()
    {
        var player = Player.AtLevel(177).Waits(1);
        player.Presses("valley").Waits(0.5).MovesBy(-600, 0).Releases();
        return player;
    }

    // A quick swipe moves nothing; a hold of a moment frees the valley for good, within its two ends.
    [Fact]
    public void TheValleyPansOnlyAfterAHoldAndNeverPastItsEnds()
    {
        using var player = Player.AtLevel(177).Waits(1);
        var valley = player.Find("valley");

        player.Drags("valley", to: (-300, 0), seconds: 0.15);
        Assert.Equal(BirdsNestClips.PannedLeft, valley.Position.X);
        // The stroke of 900 goes beyond the end, so the valley must stop at PannedRight. The two
        // quick swipes after it need no hold and bring it back.
        player.Presses("valley").Waits(0.5).MovesBy(-900, 0).Releases();
        Assert.Equal(BirdsNestClips.PannedRight, valley.Position.X);
        player.Drags("valley", to: (300, 0), seconds: 0.15).Drags("valley", to: (300, 0), seconds: 0.15);
        Assert.Equal(BirdsNestClips.PannedLeft, valley.Position.X);
        Assert.Equal(0, valley.Position.Y);
    }

    [Fact]
    public void TheBirdsFollowTheirNestAndTurnBackWhenItFliesHomeWithACross()
    {
        using var player = PannedToTheNest();
        var nest = player.Find("nest");
        var home = nest.StagePosition;

        // It never goes further right than its tree.
        player.Presses("nest").MovesBy(80, 0).Waits(0.1);
        Assert.Equal(home.X, nest.StagePosition.X, 0.5f);
        // The nest is still held here, so it slides left while the 40 upwards is ignored, and the
        // birds get a second to turn.
        player.MovesBy(-200, 40).Waits(1);
        Assert.Equal(home.Y, nest.StagePosition.Y, 0.5f);
        Assert.True(Birds().BirdTurned);
        player.Releases().SeesCross().Waits(1.5);
        Assert.False(Birds().BirdTurned);
        Assert.Equal(home, nest.StagePosition);
        Assert.False(DataManager.isCompleted);
    }

    // At the mark the storm creeps up on birds that have not turned, and the level starts again; birds that follow their nest are
    // safe there, however the turn was drawn.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BirdsLeftFacingTheStormStartTheLevelAgain(bool turned)
    {
        using var player = PannedToTheNest();
        player.WaitsUntil(() => Birds().WaitForIt, "the birds at the mark", atMost: 45);
        // The nest is not let go in this case, because a release would send it home and turn the
        // birds back.
        if (turned)
            player.Presses("nest").MovesBy(-60, 0).Waits(1.2);
        var storm = player.Find("storm");
        var from = storm.StagePosition.X;
        player.Waits(5);
        // The storm moves more than 40 to the left within 5 s only when the birds have not turned.
        Assert.Equal(!turned, from - storm.StagePosition.X > 40);
        player.Waits(5.5);
        if (turned)
            Assert.True(Birds().WaitForIt && !DataManager.isCompleted, "The turned birds still wait at the mark, in the same level.");
        else
            player.SeesRestart();
    }

    [Fact]
    public void TheNestAtTheOakBringsTheBirdsHomeOnce()
    {
        using var player = PannedToTheNest();
        // Together the strokes carry the nest 440 to the left, and the level is completed before
        // the finger lifts. The release after that must bring no cross.
        player.Presses("nest").MovesBy(-200, 0).MovesBy(-240, 0).Waits(0.2);
        Assert.True(DataManager.isCompleted);
        player.Releases().Waits(0.3).SeesNoCross().Wins(within: 8);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Love);
    }
}
