/*
 * Plays level 189, where moss is rubbed off bark by stroking between its two halves, ColliA and
 * ColliB. The tests read the level controller's Count beside the moss's alpha to tell which
 * movements count as a rub. The third rub wins, and the binoculars and compass leave the count
 * alone. Waits before the checks give the level time to take in a stroke and fade the moss.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L189;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BunnyLandTests
{
    /// <summary>
    /// Looked up afresh at each call, from the level object that is loaded at that moment.
    /// </summary>
    static Level189Ctrl Level() => DataManager.gm.leveObject!.Get<Level189Ctrl>();

    // A rub is a stroke with the button down: clicks that land on each half of the bark in turn, and a mouse that only passes
    // over it, count for nothing, however often.
    [Fact]
    public void OnlyStrokesWithTheButtonDownRubTheBark()
    {
        using var player = Player.AtLevel(189).Waits(1);

        for (var i = 0; i < 4; i++)
            player.Taps("ColliA").Taps("ColliB");
        player.MovesTo("ColliA");
        for (var i = 0; i < 4; i++)
            player.MovesTo("ColliB").MovesTo("ColliA");
        player.Waits(0.5);
        Assert.Equal(0, Level().Count);

        // The half it lands on is not stroked yet: the stroke back over it is.
        player.Presses("ColliA").MovesTo("ColliB").Waits(0.1);
        // Landing on A and reaching B makes no rub yet. Going back to A makes the first, and B and
        // A once more make the second.
        Assert.Equal(0, Level().Count);
        player.MovesTo("ColliA").Waits(0.1);
        Assert.Equal(1, Level().Count);
        player.MovesTo("ColliB").MovesTo("ColliA").Releases().Waits(0.7);
        Assert.Equal(2, Level().Count);
        Assert.Equal(0.5f, player.Find("moss").Alpha, 0.01f);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheThirdRubWinsAndFurtherRubsChangeNothing()
    {
        using var player = Player.AtLevel(189).Waits(1);

        // Eight strokes are more than three rubs need, so the win comes while the finger is still
        // rubbing.
        player.Presses("moss").Rubs(200, 0, strokes: 8).Releases().Waits(0.7);
        Assert.True(DataManager.isCompleted);
        Assert.Equal(0, player.Find("moss").Alpha, 0.01f);

        player.Presses("moss").Rubs(200, 0, strokes: 4).Releases().Wins(within: 6);
        // Exactly one of each sound, so the strokes after the win have not set off the ending
        // again.
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Sparkle);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Tiny.Cheer);
    }

    [Fact]
    public void TheBinocularsAndTheCompassTakeTurnsAndNeverCount()
    {
        using var player = Player.AtLevel(189).Waits(1);
        var compass = player.Find("compass");
        var home = compass.StagePosition;

        player.Taps("binoculars").Waits(0.4);
        Assert.True(player.CanSee("binoculars/view"));
        // The compass is tapped while the binoculars' view is still open, and must not move.
        player.Taps("compass").Waits(0.4);
        Assert.Equal(home, compass.StagePosition);

        player.Waits(3);
        Assert.False(player.CanSee("binoculars/view"));
        player.Presses("compass").MovesBy(0, 80).Waits(0.5);
        // Checked with the finger still down, because the compass is home again soon after the
        // release.
        Assert.NotEqual(home, compass.StagePosition);
        player.Releases().Waits(0.4);
        Assert.Equal(home, compass.StagePosition);
        Assert.Equal(0, Level().Count);
        Assert.Equal(0, player.Crosses);
    }
}
