using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BoxingMatchTests
{
    [Fact]
    public void TheRedBoxerFollowsOnlyAfterAHoldInTheSameTouchAndKeepsToTheRingBetweenItsCorners()
    {
        using var player = Player.AtLevel(81);
        var red = player.Find("red boxer");
        var start = red.Position;

        // A hold, then a drag with another touch: he stays.
        player.Holds("red boxer", 1).Drags("red boxer", to: (200, -300));
        Assert.True(Vector2.Distance(start, red.Position) < 0.01f);

        // Held and dragged in one touch, he stops at his corner, at his own height, and goes back when let go short of the champion.
        player.Presses("red boxer").Waits(0.8).MovesBy(-300, 120, seconds: 0.6);
        Assert.Equal((-250, 150), (red.X, red.Y));
        player.Releases().Waits(0.5);
        Assert.True(Vector2.Distance(start, red.Position) < 0.01f);

        player.Presses("red boxer").Waits(0.8).MovesBy(700, -60, seconds: 1.2);
        Assert.Equal((300, 150), (red.X, red.Y));
        player.Releases();
        Assert.True(DataManager.isCompleted);

        // The things in his corner still say no, but no longer move.
        var towel = player.Find("towel");
        var place = towel.StagePosition;
        player.Presses("towel").MovesBy(0, 120).Releases();
        Assert.Equal(place, towel.StagePosition);
        Assert.True(player.CanSee("towel/not allowed"));
        player.Wins();
    }
}
