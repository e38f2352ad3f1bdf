using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class KnockFirstTests
{
    // A tap anywhere but the door undoes the knocks: on the bare wall, and on the hall's coats and mirror, which answer it too.
    [Theory]
    [InlineData(-200, -200)]
    [InlineData(270, 150)]
    public void ATapElsewhereUndoesTheKnocks(float x, float y)
    {
        using var player = Player.AtLevel(30);

        player.Taps((40, 200), times: 3).Taps((x, y)).Presses("handle").MovesBy(0, -150, 0.05).Releases();

        player.SeesCross();
    }
}
