/*
 * Plays level 96, where the pocket has to be dragged to the girl's mouth before time runs out. The
 * tests cover how the pocket comes loose, what counts as a win, a short spell in which it cannot
 * be grabbed, and the time limit of about fifteen seconds, after which the level is built anew.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SafeFromVirusTests
{
    const string Pocket = "PoketSpace";

    [Fact]
    public void ThePocketMovesOnlyOnceItHasBeenHeldAndThenWithEveryDrag()
    {
        using var player = Player.AtLevel(96).Waits(1);
        var pocket = player.Find(Pocket);
        var home = pocket.StagePosition;

        player.Presses(Pocket).MovesBy(-60, 40, seconds: 0.1);
        Assert.Equal(home, pocket.StagePosition);
        player.Releases().Waits(0.3).SeesNoCross();

        // One hold is enough: the press that follows moves the pocket at once.
        player.Holds(Pocket, 0.7).Presses(Pocket).MovesBy(-60, 40, seconds: 0.1);
        Assert.Equal(home + new Vector2(-60, 40), pocket.StagePosition);
        player.Releases().Waits(0.2).SeesNoCross();
        // Let go away from the mouth, it returns without a cross.
        Assert.Equal(home, pocket.StagePosition);
    }

    // Only the pocket's name counts: a drag that began on it wins at her mouth, though it was never held and never moved.
    [Fact]
    public void ADragFromThePocketToHerMouthWinsEvenUnheld()
    {
        using var player = Player.AtLevel(96).Waits(1);
        var home = player.Find(Pocket).StagePosition;

        player.Presses(Pocket).MovesTo("mouth", seconds: 0.15).Releases();

        Assert.True(DataManager.isCompleted);
        Assert.Equal(home, player.Find(Pocket).StagePosition);
        player.Waits(1.3);
        // By now all four groups have faded out, to two decimals.
        Assert.All((string[])["V1", "V2", "V3", "V4"], group => Assert.Equal(0, DataManager.gm.leveObject![group].Alpha, 2));
        player.Wins(within: 4);
    }

    [Fact]
    public void NeitherCanBeGrabbedWhileTheGirlFliesHome()
    {
        using var player = Player.AtLevel(96).Waits(1);
        // The point is taken before the girl is moved, so both lookups ask about the same spot on
        // the screen.
        var pocket = Screen.FromStage(player.Find(Pocket).StageBounds.Centre);

        // The girl's way home takes 0.1 s, and a click lifts after 0.08 s.
        player.Presses("body").MovesBy(-100, 0).Releases();
        // Asking for the node under the point takes no time, whereas a click would use up most of
        // the flight.
        Assert.NotEqual(Pocket, player.Stage.NodeAt(pocket)?.Name);
        player.Waits(0.2);
        Assert.Equal(Pocket, player.Stage.NodeAt(pocket)?.Name);
    }

    [Theory]
    [InlineData(14.9, true)]
    [InlineData(15.1, true)]
    [InlineData(null, false)]
    public void AfterFifteenSecondsACrossAndARestartUnlessSheWasSavedFirst(double? dropAt, bool wins)
    {
        // Set by the handler when the level's scene loads. The handler is attached in the callback
        // given to Resuming, so that it is there for the first load.
        double started = 0;
        using var player = Player.Resuming(Saves.AtLevel(96), player => player.Stage.Scenes.Loaded += scene =>
        {
            if (scene.Name == "level96")
                started = player.Stage.Clock.Now;
        });
        // A restart puts another object here, so comparing references at the end tells whether one
        // happened.
        var level = DataManager.gm.leveObject;
        player.Holds(Pocket, 0.7).Presses(Pocket).MovesTo("mouth");

        // With null the pocket is held at her mouth and not let go, so time runs out; a drop at
        // 15.1 s still wins.
        if (dropAt is { } at)
        {
            player.WaitsUntil(() => player.Stage.Clock.Now - started >= at, "the moment to drop");
            player.Releases();
        }
        // Brings each case to 16.5 s after the load, however long the steps before took.
        player.Waits(16.5 - (player.Stage.Clock.Now - started));

        Assert.Equal(wins, DataManager.isCompleted || player.SeesSuccessPanel);
        Assert.Equal(!wins, DataManager.gm.leveObject != level);
    }
}
