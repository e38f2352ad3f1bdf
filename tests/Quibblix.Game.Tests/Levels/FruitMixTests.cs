/*
 * Checks level 151, where a blender is shaken to mix fruit and needs its lid on first. Shaken
 * open, it throws the fruit under the spill node and the level restarts; with the lid on, the
 * mixer's ShakeCount grows until five shakes win. Blender and Spilled read these two results.
 */
using Quibblix.Game.Core;
using Quibblix.Levels.L151;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class FruitMixTests
{
    static Level151Mixer Blender(Player player) => player.Find("blender").Get<Level151Mixer>();

    static int Spilled(Player player) => player.Find("spill").Children.Count;

    [Fact]
    public void SlowDraggingIsNoShakeAndTheBlenderComesBackWithACross()
    {
        using var player = Player.AtLevel(151).Waits(1);
        var home = player.Find("blender").StagePosition;

        // A stroke of 150 units in 1.5 s is 100 units a second, too slow to count as a shake.
        player.Presses("blender").MovesBy(-150, 0, seconds: 1.5).MovesBy(150, 0, seconds: 1.5).Releases().SeesCross().Waits(0.5);

        Assert.Equal(0, Spilled(player));
        Assert.Equal(home, player.Find("blender").StagePosition);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void ShakingItOpenThrowsTheFruitOutAndStartsAgain()
    {
        using var player = Player.AtLevel(151).Waits(1);

        player.Presses("blender").Rubs(320, 0, strokes: 4).Releases();

        Assert.Equal(6, Spilled(player));
        player.SeesRestart().Waits(1);
        Assert.Equal(0, Spilled(player));
    }

    [Fact]
    public void TheShakesWithTheLidOnCountAcrossDrags()
    {
        using var player = Player.AtLevel(151).Waits(1).Taps("lid").Waits(0.5);

        // The finger lifts after two strokes, so reaching four depends on the count outlasting a
        // release. The checks after the loop show that it stopped short of the win.
        while (Blender(player).ShakeCount < 4)
            player.Presses("blender").Rubs(320, 0, strokes: 2).Releases().Waits(0.3);
        Assert.False(DataManager.isCompleted);
        Assert.Equal(0, Spilled(player));

        player.Presses("blender").Rubs(320, 0, strokes: 4).Releases();
        // The last drag has strokes to spare, yet the count rests at five.
        Assert.Equal(5, Blender(player).ShakeCount);
        player.Wins();
    }

    [Fact]
    public void ThePutOnLidGoesWithTheBlenderAndNoLidIsLeftInTheAir()
    {
        using var player = Player.AtLevel(151).Waits(1).Taps("lid").Waits(0.5);
        // Tapping swaps the loose lid for the one that is a child of the blender and so moves with
        // it.
        Assert.False(player.CanSee("lid"));
        Assert.True(player.CanSee("blender/lid on"));

        // A second click where the loose lid was does nothing more.
        player.Taps((-66, 10)).Presses("blender").MovesBy(-120, -60, seconds: 1);
        Assert.False(player.CanSee("lid"));
        Assert.True(player.CanSee("blender/lid on"));
        player.Releases();
    }
}
