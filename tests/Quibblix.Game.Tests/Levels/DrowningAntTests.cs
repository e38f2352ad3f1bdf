/*
 * Checks the limits around the solution of level 45: the rocks need a long press and stay on their
 * bank, the shell is enlarged only while lifted, and the cry for help falls silent after the bell.
 * The first two tests drag nodes by hand and read their positions and scale. The last lets the
 * level's own PlayScript solve it and counts cries among the sounds heard.
 */
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class DrowningAntTests
{
    [Fact]
    public void TheRocksMoveOnlyAfterALongPressAndKeepToTheBank()
    {
        using var player = Player.AtLevel(45);
        var rocks = player.Find("rocks");

        player.Drags("rocks", to: (200, -300));
        // The drag had no hold before it, so the rocks are still at their starting place and only
        // rattle.
        Assert.Equal((15, -335), (rocks.X, rocks.Y));
        Assert.Contains(Sounds.Rattle, player.Phone.Heard);

        // Pushed past a limit they snap a unit beyond it; a step that stops just short of it leaves them in that unit.
        player.Presses("rocks").Waits(1).MovesBy(0, 300).Releases();
        Assert.InRange(rocks.Y, -178, -177);
        player.Presses("rocks").Waits(1).MovesBy(0, -400).Releases();
        Assert.InRange(rocks.Y, -361, -360);

        player.Presses("rocks").Waits(1).MovesTo("river").Releases().Waits(3);
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void TheShellGrowsWhenLiftedAndComesBackSmallWithACross()
    {
        using var player = Player.AtLevel(45);
        var melon = player.Find("WaterMelon");
        var (home, size) = (melon.StagePosition, melon.Scale);
        // The rocks are pushed 220 to the right before the shell is pressed.
        player.Presses("rocks").Waits(1).MovesBy(220, 0).Releases();

        player.Presses("WaterMelon").MovesTo("rat");
        Assert.Equal(size * 2.5f, melon.Scale);
        player.Releases().SeesCross();

        Assert.Equal((home, size), (melon.StagePosition, melon.Scale));
    }

    [Fact]
    public void TheCryForHelpStopsOnceTheBellHasRung()
    {
        using var player = Player.AtLevel(45);
        int Cries() => player.Phone.Heard.Count(sound => sound == Sounds.Tiny.Call);

        // The third cry would come after the bell and before the level ends.
        player.Waits(19.5);
        // Two cries by 19.5 seconds are the baseline that the same count after the bell is held
        // against.
        Assert.Equal(2, Cries());
        PlayScript.For(45).Solve(player);
        // With the success panel still away, the silence cannot be put down to the level having
        // ended.
        player.Waits(3).Expects(!player.SeesSuccessPanel, "the ant still to be celebrating");

        Assert.Contains(Sounds.Ding, player.Phone.Heard);
        Assert.Equal(2, Cries());
    }
}
