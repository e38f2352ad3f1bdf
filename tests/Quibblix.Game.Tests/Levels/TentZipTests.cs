using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class TentZipTests
{
    // The middle of the box's rough side, less the way from the middle of the match to its head.
    static readonly Vector2 OnTheStrip = new(174, -403);

    [Fact]
    public void TheZipOpensOnlyForAFingerThatPassesEveryStopInOrderFromTheTop()
    {
        using var player = Player.AtLevel(102);
        Vector2 Beside(string stop) => player.Find(stop).StageBounds.Centre + new Vector2(150, 0);

        // Round the third stop and in at the fourth: the zip starts afresh, so neither the rest of the way down nor the third stop
        // alone afterwards opens it.
        player.Presses("zip 1").MovesTo("zip 2").MovesTo(Beside("zip 2")).MovesTo(Beside("zip 4")).MovesTo("zip 4").MovesTo("zip 6")
            .Releases().Presses(Beside("zip 3")).MovesTo("zip 3").Releases().Waits(1);
        Assert.False(DataManager.isCompleted);

        // Going back up a little on the way does no harm.
        player.Presses("zip 1").MovesTo("zip 3").MovesTo("zip 2").MovesTo("zip 6").Releases();
        Assert.True(DataManager.isCompleted);
        player.Wins();
    }

    [Fact]
    public void OnlyAQuickRubLightsTheFireWhichBurnsDownAndLeavesAFreshMatch()
    {
        using var player = Player.AtLevel(102);

        // Strokes a second apart strike too seldom.
        player.Presses("match").MovesTo(OnTheStrip).Waits(1).MovesBy(60, 0, seconds: 1).Waits(1).MovesBy(-60, 0, seconds: 1).Releases()
            .Waits(1);
        Assert.False(player.CanSee("flames"));

        player.Waits(1).Presses("match").MovesTo(OnTheStrip).Rubs(90, 0, strokes: 4).Releases().Sees("flames", within: 0.5);
        Assert.False(player.CanSee("match") || player.CanSee("fresh match"));
        player.SeesNo("flames", within: 5.5).Sees("fresh match", within: 0.1);
        Assert.False(DataManager.isCompleted);
    }
}
