/*
 * Checks two services a level leans on, whether a second finger counts and when a sound tied to a
 * video plays, by starting real levels and reading the stage and the mixer.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LevelServicesTests
{
    [Theory]
    [InlineData(14, true)]
    [InlineData(17, false)]
    public void ASecondFingerCountsUnlessTheSceneSaysOneFinger(int level, bool counts)
    {
        using var player = Player.AtLevel(level);
        Assert.Equal(counts, player.Stage.Touches.MultiTouch);
    }

    [Fact]
    public void ASoundTiedToAVideoComesAtEveryThirdLoopUntilTheLevelIsCompleted()
    {
        using var player = Player.AtLevel(15);
        var fox = DataManager.gm.leveObject!.FindBelow<AlphaVideoPlayer>().Single(video => video.Shown);
        var (loops, heardAt) = (0, new List<int>());
        fox.videoLoopReached += () => loops++;
        player.Phone.Device.Mixer.Played += sound =>
        {
            if (sound == Sounds.TummyRumble)
                heardAt.Add(loops);
        };

        // Five and a half loops take in the sounds at loops 0 and 3. The next would be due at loop
        // 6, but the level is completed before it, and the three further loops must stay silent.
        player.Waits(5.5 * fox.GetDurationSec);
        DataManager.isCompleted = true;
        player.Waits(3 * fox.GetDurationSec);
        Assert.Equal([0, 3], heardAt);
    }
}
