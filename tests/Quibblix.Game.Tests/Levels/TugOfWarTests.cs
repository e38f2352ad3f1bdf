using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class TugOfWarTests
{
    // The players' zone ends at the rope, y = 1. A hand that drifts over its edge, sets off before the hold has taken or strays off
    // the players while holding still pulls once it has held.
    [Theory]
    [InlineData(-40, 0, "sets off early")]
    [InlineData(0, 260, "strays upwards")]
    [InlineData(0, 6, "drifts over the edge")]
    public void AHoldSurvivesTheFingerLeavingThePlayers(float x, float y, string _)
    {
        using var player = Player.AtLevel(4);

        player.Presses((-123, -4)).MovesBy(x, y, 0.1).Waits(0.8).MovesBy(-260, 0, 0.5).Wins();
    }
}
