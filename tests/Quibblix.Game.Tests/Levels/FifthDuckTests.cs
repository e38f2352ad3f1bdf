/*
 * Plays level 98 through a simulated player: the landscape that slides under a drag, the ducks and
 * the boat, and the two knocks on the little house that win. Tests drive the player with chained
 * gestures and waits, then read node positions or the state in DataManager. The landscape answers
 * a drag after one hold on the bank, so tests that knock first hold there and drag right twice to
 * bring the house into reach.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class FifthDuckTests
{
    /// <summary>A patch of the near bank, clear of the ducks and the frogs' way.</summary>
    static readonly Vector2 Bank = new(-280, -345);

    [Fact]
    public void TheLandscapeTakesADragOnlyOnceItHasBeenHeldAndStopsAtItsEnds()
    {
        using var player = Player.AtLevel(98);
        var landscape = player.Find("landscape");

        // A pull of 0.15 s with no hold before it leaves the landscape at its left end, X = -444.
        player.Presses(Bank).MovesBy(200, 0, seconds: 0.15).Releases();
        Assert.Equal(-444, landscape.X);

        // The hold still counts after its release, because the drag is a new press: -444 + 150 =
        // -294.
        player.Holds(Bank, 0.5).Presses(Bank).MovesBy(150, 0).Releases();
        Assert.Equal(-294, landscape.X, 1);

        // A step may leave it up to a unit short of either end.
        player.Presses(Bank).MovesBy(600, 0).Releases().Presses(Bank).MovesBy(400, 0).Releases();
        Assert.InRange(landscape.X, 409, 410);
        var right = Bank with { X = -Bank.X };
        // Three strokes ask for 1680 units where the ends lie 854 apart, so the last one pushes
        // against the left end.
        for (var stroke = 0; stroke < 3; stroke++)
            player.Presses(right).MovesBy(-560, 0).Releases();
        Assert.Equal(-444, landscape.X);
    }

    [Fact]
    public void ADuckPaddlesBackWithoutACrossAndATappedOneDoesNotHoldUpTheBoat()
    {
        using var player = Player.AtLevel(98);
        var (duck, boat) = (player.Find("duck 3"), player.Find("boat"));
        var home = duck.StagePosition;

        player.Presses("duck 3").MovesBy(-150, 80).Releases().Waits(0.4).SeesNoCross();
        Assert.True(Vector2.Distance(home, duck.StagePosition) < 1);

        var moored = boat.X;
        // The boat must follow the full 120 units although a duck was tapped just before.
        player.Taps("duck 3").Holds("boat", 0.5).Presses("boat").MovesBy(120, 0).Releases();
        Assert.Equal(moored + 120, boat.X, 1);
    }

    // The knocks count in one-second windows from the level's start: two that a window's end parts are two single knocks.
    [Theory]
    [InlineData(0.9, 1.1, false)]
    [InlineData(1.1, 1.9, true)]
    public void TwoKnocksWakeHerOnlyWithinOneSecondOfTheLevelsClock(double first, double second, bool wakes)
    {
        double started = 0;
        using var player = Player.Resuming(Saves.AtLevel(98), player => player.Stage.Scenes.Loaded += scene =>
        {
            if (scene.Name == "level98")
                started = player.Stage.Clock.Now;
        });
        player.Holds(Bank, 0.5).Presses(Bank).MovesBy(560, 0).Releases().Presses(Bank).MovesBy(420, 0).Releases().MovesTo("little house");
        // Rounding up and adding one leaves time to spare before the first knock. With 3.4 s gone,
        // second0 is 5: knocks at 0.9 and 1.1 fall at 4.9 and 5.1, either side of a window's end,
        // while 1.1 and 1.9 fall at 5.1 and 5.9, inside one window.
        var second0 = Math.Ceiling(player.Stage.Clock.Now - started) + 1;

        foreach (var knock in (double[])[first, second])
        {
            player.WaitsUntil(() => player.Stage.Clock.Now - started >= second0 - 1 + knock, "the moment to knock");
            player.Taps("little house");
        }
        player.Waits(0.3);

        Assert.Equal(wakes, DataManager.isCompleted);
    }

    [Fact]
    public void SheShowsTheTickThreeSecondsAfterTheDoorOpensAndTheEndASecondLater()
    {
        using var player = Player.AtLevel(98);
        player.Holds(Bank, 0.5).Presses(Bank).MovesBy(560, 0).Releases().Presses(Bank).MovesBy(420, 0).Releases();

        player.DoubleClicks("little house");
        Assert.True(DataManager.isCompleted, "The double click did not wake her.");
        // The checks bracket both moments: no tick at 2.8 s but one at 3.1 s, no panel at 3.7 s
        // but one at 4.2 s.
        player.Waits(2.8);
        Assert.False(player.CanSee("little house"));
        Assert.NotEqual("imageRight", DataManager.gm.obj?.Name);
        player.Waits(0.3);
        Assert.Equal("imageRight", DataManager.gm.obj?.Name);
        player.Waits(0.6);
        Assert.False(player.SeesSuccessPanel);
        player.Waits(0.5);
        Assert.True(player.SeesSuccessPanel);
    }
}
