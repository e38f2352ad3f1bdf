using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MissingCarTests
{
    [Fact]
    public void TheBushStaysUntilItHasBeenHeldOnceAndThenGoesWithEveryDragWithinItsStrip()
    {
        using var player = Player.AtLevel(117).Waits(1);
        var bush = player.Find("bush");
        var home = bush.StagePosition;

        // A flick, over before the hold is long enough.
        player.Presses("bush").MovesBy(200, 0, seconds: 0.15).Releases().Waits(0.3);
        Assert.True(Vector2.Distance(home, bush.StagePosition) < 1);

        // A short press is not a hold; a long one frees it for good, so the next drag needs no hold of its own.
        player.Holds("bush", 0.15).Presses("bush").MovesBy(200, 0, seconds: 0.15).Releases().Waits(0.3);
        Assert.True(Vector2.Distance(home, bush.StagePosition) < 1);
        player.Holds("bush", 0.5).Presses("bush").MovesBy(-120, 0).Releases().Waits(0.3);
        Assert.Equal(home.X - 120, bush.StagePosition.X, 1);

        // Pushed far up and then far down, its middle (89 above its foot) stops at the edges of the strip, -101 and -364.
        player.Presses("bush").MovesBy(0, 150).MovesBy(0, 150).Releases().Waits(0.3);
        Assert.Equal(-101 - 89.1f, bush.StagePosition.Y, 0.5f);
        player.Presses("bush").MovesBy(0, -150).MovesBy(0, -150).Releases().Waits(0.3);
        Assert.Equal(-364 - 89.1f, bush.StagePosition.Y, 0.5f);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheRemoteMissesWithACrossAndInHisHandBringsTheCarOnce()
    {
        using var player = Player.AtLevel(117).Waits(1);
        player.Holds("bush", 0.5).Presses("bush").MovesBy(230, 0).Releases();
        var remote = player.Find("Remote");
        var home = remote.StagePosition;

        player.Drags("Remote", to: (200, 100)).SeesCross().Waits(0.5);
        Assert.True(Vector2.Distance(home, remote.StagePosition) < 1);
        Assert.False(DataManager.isCompleted);

        player.Drags("Remote", to: "hand").Wins();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.CarStart));
        Assert.False(remote.Visible);
    }
}
