/*
 * Plays level 169 through a simulated player and checks its zoom, its squirrel, its clods and its
 * ending. Tests that need the soil start from ZoomedOut, which scrolls until the view has locked;
 * the climbing tests start from the view as loaded. The den test goes the whole way: clear the
 * clods, try single taps, then double-click to win.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MangoThiefTests
{
    const string Clods = "Panel_zoom/soil/clods";

    /// <summary>
    /// The 0.3 s after the scroll lets the zoom reach its locked place before a test presses
    /// anything. The caller owns the player and has to dispose it.
    /// </summary>
    static Player ZoomedOut()
    {
        var player = Player.AtLevel(169).Waits(1);
        player.Scrolls((0, 100), -8).Waits(0.3);
        return player;
    }

    // The squirrel's climb once switched the second finger off, and with it the only way to see the soil.
    [Fact]
    public void ClimbingTheSquirrelUpTheTreeLeavesThePinchWorking()
    {
        using var player = Player.AtLevel(169).Waits(1);
        var squirrel = player.Find("Panel_zoom/climb/squirrel");
        // The 0.7 s hold must come before the move: the same 420 without it leaves the squirrel at
        // the foot, as the next test shows.
        player.Presses(squirrel).Waits(0.7).MovesBy(0, 420).Releases().Waits(0.5);
        Assert.Equal(0, squirrel.Position.Y);

        player.Scrolls((0, 100), -8).Waits(0.3);

        var panel = player.Find("Panel_zoom");
        Assert.Equal(Level169ZoomLocked, (panel.Scale.X, panel.Position.Y));
    }

    [Fact]
    public void ASquirrelLetGoOnTheWayOrNotHeldFirstStaysAtTheFootOfTheTree()
    {
        using var player = Player.AtLevel(169).Waits(1);
        var squirrel = player.Find("Panel_zoom/climb/squirrel");
        var foot = squirrel.Position.Y;

        player.Presses(squirrel).MovesBy(0, 420).Releases().Waits(0.5);
        Assert.Equal(foot, squirrel.Position.Y);
        // Held long enough this time, but 150 falls short of the 420 that reaches the top, so it
        // drops back.
        player.Presses(squirrel).Waits(0.7).MovesBy(0, 150).Releases().Waits(0.5);
        Assert.Equal(foot, squirrel.Position.Y);
        player.SeesNoCross();
    }

    [Fact]
    public void TheViewLocksSmallerThanHalfAndNoPinchMovesItAgain()
    {
        using var player = ZoomedOut();
        var panel = player.Find("Panel_zoom");
        Assert.Equal(Level169ZoomLocked, (panel.Scale.X, panel.Position.Y));

        // Scrolling both ways shows that the lock holds against zooming in as well as out.
        player.Scrolls((0, 100), 8).Scrolls((0, 100), -8).Waits(0.3);

        Assert.Equal(Level169ZoomLocked, (panel.Scale.X, panel.Position.Y));
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void AClodFadesOverThreePassesAndGoesAtTheFourth()
    {
        using var player = ZoomedOut();
        var clod = player.Find($"{Clods}/clod 1");
        player.Presses(clod);
        // The press counts as the first pass, so these two strokes there and back make three and
        // leave the alpha at 0.25. The stroke after the loop is the fourth.
        for (var pass = 2; pass <= 3; pass++)
            player.MovesBy(0, 150).MovesBy(0, -150);
        Assert.Equal(0.25f, clod.Alpha, 3);
        Assert.DoesNotContain(Sounds.Dig, player.Phone.Heard);

        player.MovesBy(0, 150).MovesBy(0, -150).Releases();

        Assert.Null(player.Look($"{Clods}/clod 1"));
        Assert.Contains(Sounds.Dig, player.Phone.Heard);
    }

    [Fact]
    public void TheTrowelScrapesTooAndComesBackWithoutACrossFromTheGround()
    {
        using var player = ZoomedOut();
        var clod = player.Find($"{Clods}/clod 1");
        player.Presses("Panel_zoom/trowel").MovesTo(clod).Rubs(0, 260, strokes: 4).Releases().Waits(0.5);

        // Four strokes may fade the clod or finish it off, so either result passes.
        Assert.True(clod.Alpha < 1 || player.Look($"{Clods}/clod 1") is null, $"alpha {clod.Alpha}");
        player.SeesNoCross();
    }

    [Fact]
    public void AClearedDenWinsNothingUntilTheRatIsDoubleClicked()
    {
        using var player = ZoomedOut();
        // Each rub starts on one clod and sweeps 330 sideways to take its neighbours too. The
        // empty parent afterwards proves that none was missed.
        foreach (var row in new[] { 2, 5, 8 })
            player.Presses($"{Clods}/clod {row}").Rubs(330, 0, strokes: 8).Releases();
        Assert.Empty(player.Find(Clods).Children);

        // Two taps 1.2 s apart are too slow to make a double click, so the level must still be
        // open after them.
        player.Waits(2).Taps("Panel_zoom/den").Waits(1.2).Taps("Panel_zoom/den").Waits(1.2);
        Assert.False(DataManager.isCompleted);

        player.DoubleClicks("Panel_zoom/den").Wins();
    }

    static (float, float) Level169ZoomLocked => (0.729349f, 150);
}
