using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CctvKillerTests
{
    [Fact]
    public void TheLampPostSlidesOnlyAfterAHoldAndOnlyWithinItsShortBand()
    {
        using var player = Player.AtLevel(171).Waits(1);
        var post = player.Find("lamp post");
        var home = post.Position;
        Assert.Equal(new Vector2(-237, -20), home);

        // A quick drag is no hold; a short hold is none either.
        player.Presses("lamp post").MovesBy(-60, 40, seconds: 0.2).Releases().Waits(0.3);
        Assert.Equal(home, post.Position);
        player.Holds("lamp post", 0.5).Presses("lamp post").MovesBy(-60, 0, seconds: 0.2).Releases().Waits(0.3);
        Assert.Equal(home, post.Position);

        // Held past a second it slides, only sideways, and stops at either end of the band; let go, it stays.
        player.Holds("lamp post", 1.2).Presses("lamp post").MovesBy(-30, 90).Releases().Waits(0.3);
        Assert.Equal(-267, post.Position.X, 0.01f);
        Assert.Equal(-20, post.Position.Y);
        player.Presses("lamp post").MovesBy(-200, 0).Releases().Waits(0.3);
        Assert.Equal(new Vector2(-289, -20), post.Position);
        // At the right end an x of -236 or more comes back to -237, so it never passes -236.
        player.Presses("lamp post").MovesBy(300, -50).Releases().Waits(0.3);
        Assert.InRange(post.Position.X, -237, -236);
        Assert.Equal(-20, post.Position.Y);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void OnlyTheRecordingLetsTheOldLadyBeConvictedAndTheShadyOneNeverIs()
    {
        using var player = Player.AtLevel(171).Waits(1);
        player.Taps("granny").SeesCross().Waits(0.3);
        Assert.False(DataManager.isCompleted);

        player.Holds("lamp post", 1.2).Presses("lamp post").MovesBy(-70, 0).Releases();
        Assert.False(player.CanSee("footage"));

        // One click is not a double click; two are, and the recording plays and then switches itself off.
        player.Taps((-200, 240)).Waits(1.5);
        Assert.False(player.CanSee("footage"));
        player.DoubleClicks((-200, 240)).Waits(0.2);
        Assert.True(player.CanSee("footage"));
        player.Waits(6);
        Assert.False(player.CanSee("footage"));

        player.Taps("shady").SeesCross().Waits(0.3);
        Assert.False(DataManager.isCompleted);
        player.Taps("granny").Wins();
    }
}
