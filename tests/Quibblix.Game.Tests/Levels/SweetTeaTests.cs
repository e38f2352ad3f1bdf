using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SweetTeaTests
{
    static readonly Vector2 OnTheTable = new(60, 250);

    [Fact]
    public void TheTableZoomsAboutThePointerAndMovesOnlyOnceZoomedIn()
    {
        using var player = Player.AtLevel(129).Waits(1);
        var panel = player.Find("Panel_zoom");

        player.Drags(OnTheTable, to: (260, 500));
        Assert.Equal(Vector2.Zero, panel.StagePosition);

        // The spot of the table under the pointer stays under it as the table grows.
        var pointer = new Vector2(-150, -200);
        player.Scrolls(pointer, 12).Waits(0.2);
        Assert.True(panel.Scale.X > 1.95f, $"scale {panel.Scale.X}");
        Assert.True(Vector2.Distance(pointer, panel.StagePosition + pointer * panel.Scale.X) < 25, $"at {panel.StagePosition}");
    }

    [Fact]
    public void OnlyBothStopsAtOnceBringTheAntsAndOnlyThenDoesTheirCupAnswer()
    {
        using var player = Player.AtLevel(129).Waits(1);
        var ants = player.Find("Panel_zoom")["ants"];
        player.Scrolls((0, 0), 12).Taps("sweetCup");
        Assert.False(DataManager.isCompleted);

        // Against the right stop alone, then against the top one alone: no ants.
        player.Presses(OnTheTable).MovesBy(300, 0).Releases().Waits(0.6);
        player.Presses(OnTheTable).MovesBy(-300, 0).MovesBy(0, 400).Releases().Waits(0.6);
        Assert.False(ants.Visible);

        player.Presses(OnTheTable).MovesBy(400, 0).Releases().Waits(0.6);
        Assert.True(ants.Visible);
        Assert.Contains(Sounds.Scuttle, player.Phone.Heard);
        player.Taps("sweetCup").Wins();
    }

    // A pinch that closes while the ants come out, or after, once sent the table home, hid them and left the level stuck.
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.8)]
    public void APinchInOnceTheCornerIsReachedLeavesTheTableAndTheAnts(double after)
    {
        using var player = Player.AtLevel(129).Waits(1);
        var panel = player.Find("Panel_zoom");
        var ants = player.Find("Panel_zoom")["ants"];
        player.Scrolls((0, 0), 12).Presses(OnTheTable).MovesBy(200, 420).Releases().Waits(after);
        var (place, zoom) = (panel.StagePosition, panel.Scale.X);

        player.Scrolls((0, 0), -12).Waits(1.5);

        Assert.False(DataManager.isCompleted);
        Assert.Equal(place, panel.StagePosition);
        Assert.Equal(zoom, panel.Scale.X);
        Assert.True(ants.Visible);
        player.Taps("sweetCup").Wins();
    }

    // Twenty notches were once needed, with nothing to show how far was far enough.
    [Fact]
    public void ARingFillsAsTheTableGrowsAndTenNotchesLetItMove()
    {
        using var player = Player.AtLevel(129).Waits(1);
        player.Scrolls((0, 0), 3);
        Assert.True(player.CanSee("progress"));
        player.Scrolls((0, 0), 7).Waits(0.2);
        Assert.True(player.Find("Panel_zoom").Scale.X > 1.95f);
    }

    // The table's zone for the fingers once lay over the cup and the plant of the table top.
    [Theory]
    [InlineData(-292, 140)]
    [InlineData(296, 146)]
    public void TheThingsOfTheTableTopAnswer(float x, float y)
    {
        using var player = Player.AtLevel(129).Waits(1);
        var heard = player.Phone.Heard.Count;
        player.Taps((x, y)).Waits(0.3);
        Assert.True(player.Phone.Heard.Count > heard);
        Assert.Equal(0, player.Crosses);
    }
}
