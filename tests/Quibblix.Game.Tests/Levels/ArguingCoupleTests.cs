/*
 * Checks on level 153 that the man and the woman slide along one line between fixed stops, and
 * that only both at their inner stops together complete it.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ArguingCoupleTests
{
    [Fact]
    public void EachSlidesOnlySidewaysStopsExactlyAtTheEndsOfTheirWayAndAloneGoesBack()
    {
        using var player = Player.AtLevel(153).Waits(1.5);
        var (man, woman) = (player.Find("man"), player.Find("woman"));
        var (manHome, womanHome) = (man.StagePosition, woman.StagePosition);

        // The stroke aims far past the stop and upwards too, so the exact result shows both the
        // clamp at -76 and the locked height. Still held, the next stroke finds his other end at
        // -152.
        player.Presses(man).MovesBy(300, 200).Waits(0.2);
        Assert.Equal(new Vector2(-76, manHome.Y), man.StagePosition);
        player.MovesBy(-600, -100).Waits(0.2);
        Assert.Equal(new Vector2(-152, manHome.Y), man.StagePosition);
        player.MovesBy(200, 0).Releases().SeesCross().Waits(0.5);
        Assert.Equal(manHome, man.StagePosition);

        player.Drags(woman, to: (-300, 0)).SeesCross().Waits(0.5);
        Assert.Equal(womanHome, woman.StagePosition);
        Assert.False(player.SeesSuccessPanel || DataManager.isCompleted);
    }

    [Fact]
    public void BothAtTheirStopsTogetherMakeUpOnceAndStayWhereTheyAreLetGo()
    {
        using var player = Player.AtLevel(153).Waits(1.5);
        var (man, woman) = (player.Find("man"), player.Find("woman"));

        // The pointer goes from 151 to 41, past the woman's stop at 76, and with Ctrl held the
        // same stroke brings the man to -76.
        player.Holding(DeskKey.Ctrl, () => player.Presses((151, 0)).MovesBy(-110, 0, seconds: 0.8).Waits(0.5).Releases());
        player.Wins();

        Assert.Equal((-76f, 76f), (man.StagePosition.X, woman.StagePosition.X));
        Assert.Equal(0, player.Crosses);
        // One making-up plays Love twice, so a repeat would raise the count.
        Assert.Equal(2, player.Phone.Heard.Count(sound => sound == Game.Kit.Sounds.Love));
    }
}
