using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SpiderRopeTests
{
    [Fact]
    public void OnlyAThreadFromThePostThroughEveryPointInTurnReachesTheMother()
    {
        using var player = Player.AtLevel(113);
        Vector2 Beside(string point) => player.Find(point).StageBounds.Centre + new Vector2(130, -130);

        // From a point of the way rather than the post, all in turn: nothing.
        player.Presses("point 1").MovesTo("point 7").Releases().Waits(1);
        Assert.False(DataManager.isCompleted);

        // Round the third point and in at the fourth: the thread starts afresh, and the rest of the way counts for nothing.
        player.Presses("knob").MovesTo("point 2").MovesTo(Beside("point 2")).MovesTo(Beside("point 4")).MovesTo("point 4")
            .MovesTo("point 7").Releases().Waits(1);
        Assert.False(DataManager.isCompleted);

        // A lifted finger starts it afresh too, even where the next press goes on from the point it left.
        player.Presses("knob").MovesTo("point 4").Releases().Presses("knob").MovesTo(Beside("point 4")).MovesTo("point 5")
            .MovesTo("point 7").Releases().Waits(1);
        Assert.False(DataManager.isCompleted);

        player.Presses("knob").MovesTo("point 7").Releases();
        Assert.True(DataManager.isCompleted);
        player.Wins();
    }

    [Fact]
    public void TheThreadFollowsTheFingerOnlyWhileItIsOnTheWayAndStaysWhenItArrives()
    {
        using var player = Player.AtLevel(113);
        var rope = player.Find("rope").Get<Polyline>();
        var post = rope.Points[0];
        float Length() => Vector2.Distance(rope.Points[0], rope.Points[1]);

        player.Presses("knob").MovesTo("point 3");
        Assert.Equal(player.Find("point 3").StageBounds.Centre, rope.Points[1], new Vector2Near(2));

        // Off the way, the thread goes back onto its post.
        player.MovesBy(-200, 0);
        Assert.Equal(0, Length());

        // It stays where the finger came onto the last point.
        player.Releases().Presses("knob").MovesTo("point 7").MovesBy(0, 100).Releases().Waits(2);
        Assert.Equal(post, rope.Points[0]);
        Assert.True(player.Find("point 7").StageBounds.Contains(rope.Points[1]));
    }

    sealed class Vector2Near(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        public int GetHashCode(Vector2 value) => 0;
    }
}
