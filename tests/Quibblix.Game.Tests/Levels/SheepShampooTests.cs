/*
 * Checks the tools of level 112 and the strokes that wash the sheep. Shampooed brings the shampoo
 * to the wool and waits until strokes can count; Strokes then reads the level's own counter. The
 * other tests cover the tools, which work one at a time, the limits of the towel, and the bleats
 * timed by the video.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L112;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SheepShampooTests
{
    static readonly Vector2 Wool = SheepShampooClips.Wool;

    static int Strokes() => DataManager.gm.leveObject!.Get<Level112Ctrl>().Count;

    static Player Shampooed() => Player.AtLevel(112).Waits(1).Drags("Item 4", to: Wool).Waits(2.5);

    [Fact]
    public void AStrokeIsAnEntryIntoAPartOfTheWoolAndTheSixthMakesTheSheepBeautiful()
    {
        using var player = Shampooed();
        var lather = player.Find("lather");
        // Bubbles are present from the start, so the enabled images are counted, not the children.
        int Shown() => lather.Children.Count(bubble => bubble.Get<Image>().Enabled);

        // Landing in the middle part counts once, and staying in it counts no more.
        player.Presses(Wool).MovesBy(20, 30, seconds: 0.5).MovesBy(-20, -30, seconds: 0.5);
        Assert.Equal(1, Strokes());

        // Out to one side and back in: two more; lifted and landing again: one more.
        player.MovesBy(125, 0).MovesBy(-125, 0).Releases().Presses(Wool).Releases();
        // One for landing, two for out and back, one for landing again.
        Assert.Equal(4, Strokes());
        Assert.InRange(Shown(), 1, lather.Children.Count - 1);
        Assert.False(DataManager.isCompleted);

        player.Presses(Wool).Releases();
        Assert.False(DataManager.isCompleted);
        var steps = 0;
        // Steps are counted from just before the sixth stroke, so the check below times the whole
        // ending at about 4 seconds.
        player.Stepped += () => steps++;
        player.Presses(Wool);
        Assert.True(DataManager.isCompleted);
        player.Releases().Wins();
        Assert.Equal(4, steps / (double)Clock.StepsPerSecond, 0.15);
    }

    [Fact]
    public void AToolDoesItsWorkWithoutAMarkAndTheOthersWaitUntilItIsBack()
    {
        using var player = Player.AtLevel(112).Waits(1);
        var (scissors, brush) = (player.Find("Item 2"), player.Find("Item 1"));
        var (home, brushHome) = (scissors.StagePosition, brush.StagePosition);

        player.Drags(scissors, to: (0, 0)).Waits(0.5);
        Assert.Contains(Sounds.Scissors, player.Phone.Heard);
        Assert.Equal(0, scissors.Alpha);

        // The brush lies where it was: no finger takes it while the scissors are at work.
        player.Drags(brushHome, to: (0, 0));
        Assert.Equal(brushHome, brush.StagePosition);

        player.Waits(1.5);
        Assert.Equal((home, 1f), (scissors.StagePosition, scissors.Alpha));
        Assert.Equal(0, player.Crosses);
        Assert.False(DataManager.isCompleted);

        player.Drags(brush, to: (0, 0)).Waits(0.2);
        Assert.Contains(Sounds.Poof, player.Phone.Heard);
    }

    [Fact]
    public void TheTowelGoesOnlyAcrossTheSheepAndComesBackWithACross()
    {
        using var player = Player.AtLevel(112).Waits(1);
        var towel = player.Find("towel");
        var home = towel.StagePosition;

        // Both drags ask for more than the towel's range, so its height must stop at each limit.
        player.Presses(towel).MovesBy(200, -400, seconds: 0.6);
        Assert.Equal(TomatoDrag.Lowest, towel.Y, 1);
        player.MovesBy(0, 600, seconds: 0.6);
        Assert.Equal(TomatoDrag.Highest, towel.Y, 1);

        player.Releases().Waits(0.9);
        // The towel stays away for a while after release; only with the cross is it home.
        Assert.NotEqual(home, towel.StagePosition);
        player.SeesCross(within: 0.6);
        Assert.Equal(home, towel.StagePosition);
    }

    [Fact]
    public void TheSheepBleatsEveryThreeLoopsOfItsVideoUntilItIsBeautiful()
    {
        using var player = Player.AtLevel(112);
        int Bleats() => player.Phone.Heard.Count(sound => sound == Sounds.Bleat);

        // From 2 s, every three loops of 2.4 s.
        player.Waits(16.5);
        // They come at 2, 9.2 and 16.4 seconds, the last just before the 16.5 waited.
        Assert.Equal(3, Bleats());

        // Landing is one stroke, the move to the side a second, and each 250 sweep crosses the
        // middle into the far side for two more: six in all.
        player.Drags("Item 4", to: Wool).Waits(2.5).Presses(Wool).MovesBy(125, 0).MovesBy(-250, 0).MovesBy(250, 0).Releases();
        Assert.True(DataManager.isCompleted);
        var answer = DataManager.gm.leveObject!.Get<Level112Ctrl>().Video;
        // Counting starts once the ending shows, so a bleat from the question before then does not
        // spoil the sum.
        player.WaitsUntil(() => answer.Shown, "the beautiful sheep");
        var before = Bleats();
        player.Wins();

        // Only the sheep's own bleat in its ending, and none from the question once the ending shows.
        Assert.Equal(before + 1, Bleats());
    }
}
