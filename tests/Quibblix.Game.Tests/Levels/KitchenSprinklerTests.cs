using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class KitchenSprinklerTests
{
    static Player Carries(Player player, string spark) =>
        player.Holds(spark, 0.9).Presses(spark).MovesTo("sprinkler", seconds: 1).Waits(0.2).Releases().Waits(0.5);

    static float Zoom(Player player) => player.Find("Panel_zoom").Scale.X;

    // Without the long press the kitchen does not pinch, and the sprinkler, out of sight, feels no spark.
    [Fact]
    public void ThePinchWaitsForALongPressAndTheSprinklerForThePinch()
    {
        using var player = Player.AtLevel(176);
        player.Waits(0.5).Scrolls((0, -100), -12).Waits(1.5);
        Assert.Equal(1, Zoom(player), 3);

        Carries(player, "spark 1").SeesCross();
        Assert.False(DataManager.isCompleted);

        // A ring fills on the way; twelve notches are more than enough.
        player.Holds((0, -200), 1.3).Scrolls((0, -100), -4);
        Assert.True(player.CanSee("progress"));
        player.Scrolls((0, -100), -8).Waits(1.5);
        Assert.InRange(Zoom(player), 0.7f, 0.72f);
        Carries(player, "spark 2").Wins(within: 7);
    }

    // Fifty seconds of a kitchen left alone, and it starts again; a click in each fifty keeps it going. The level once reloaded
    // with nothing on the screen to say why.
    [Fact]
    public void OnlyFiftySecondsWithTheHandsOffLoseTheKitchenAndTheFlamesShowItFirst()
    {
        using var player = Player.AtLevel(176);
        var level = DataManager.gm.leveObject;
        var flames = player.Find("creeping fire");
        var creeps = flames.Position;
        player.Waits(45).Taps("cook").Waits(45).Taps("cook").Waits(8);
        Assert.False(DataManager.isCompleted, "The level was lost although it was touched in every fifty seconds.");

        // Zoomed out meanwhile, and then left alone: a ring over the flames runs out, and they leap up to the shelves.
        player.Holds((0, -200), 1.3).Scrolls((0, -100), -12).Waits(2);
        Assert.False(player.CanSee("progress"));
        player.WaitsUntil(() => player.CanSee("progress"), "the ring over the flames", atMost: 100);
        Assert.Equal(creeps, flames.Position);
        player.WaitsUntil(() => flames.Position.Y > creeps.Y + 150, "the flames to leap up to the shelves", atMost: 25);
        Assert.Contains(Sounds.Man.Scream, player.Phone.Heard);

        // The kitchen is back as it was, close up, with no reload, and it can still be won.
        player.Waits(4);
        Assert.Same(level, DataManager.gm.leveObject);
        Assert.Equal(1, Zoom(player), 3);
        Assert.Equal(creeps, flames.Position);
        player.Holds((0, -200), 1.3).Scrolls((0, -100), -12).Waits(1.5);
        Carries(player, "spark 2").Wins(within: 7);
    }

    // A drag on the kitchen leaves the shark level's count at nought, which is what that level finds at its own start anyway.
    [Fact]
    public void ADragOnTheKitchenClearsTheSharkLevelsCount()
    {
        using var player = Player.AtLevel(176);
        LevelLinks.CyclonetouchCount = 7;
        player.Waits(0.5).Presses((-100, 200)).MovesBy(0, -120, seconds: 0.3).Releases();
        Assert.Equal(0, LevelLinks.CyclonetouchCount);
    }
}
