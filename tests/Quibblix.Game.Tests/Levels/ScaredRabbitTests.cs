/*
 * Checks in level 143 that the branch tip must be held before it can be pulled, that a short pull
 * springs back, and that bringing the tip to the hands wins once. Moves go through the player,
 * while results are read from the nodes, the heard sounds and DataManager.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L143;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ScaredRabbitTests
{
    static Level143Ctrl Level() => DataManager.gm.leveObject!.Get<Level143Ctrl>();

    [Fact]
    public void TheBranchBendsOnlyAfterAHoldAndSpringsBackShortOfTheGirl()
    {
        using var player = Player.AtLevel(143).Waits(1);
        var (tip, branch) = (player.Find("tip"), player.Find("branch"));
        var home = tip.StagePosition;

        // Pulled at once, without a hold, the tip must not move at all.
        player.Presses("tip").MovesBy(0, -150);
        Assert.Equal(home, tip.StagePosition);
        Assert.Equal(0, branch.Angle);
        player.Releases().SeesCross();

        // One hold frees it for good; a pull that stops short comes back up with a cross.
        player.Holds("tip", 1.2).Presses("tip").MovesBy(20, -90).Waits(0.1);
        Assert.InRange(branch.Angle, 5, ScaredRabbitClips.Bent);
        player.Releases().SeesCross().Waits(0.5);
        Assert.Equal(home, tip.StagePosition);
        Assert.Equal(0, branch.Angle, 0.01f);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheTipAtTheGirlsHandsWinsOnceAndFreezesTheDecoys()
    {
        using var player = Player.AtLevel(143).Waits(1);

        // The hold and the pull are one press here, so no release comes between them.
        player.Presses("tip").Waits(1.2).MovesTo("hands").Waits(0.1);
        Assert.True(DataManager.isCompleted);

        // Let go at once, the right answer gets no cross; a second arrival starts nothing.
        player.Releases().Waits(0.3).SeesNoCross();
        // Setting the flag by hand lets the test provoke a second arrival; the single creak and
        // slide below show that the ending ran once.
        Level().isBranchDrag = true;
        player.Drags("banana", to: (0, 0)).Wins(within: 12);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Creak);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Slide);
        Assert.Equal(0, player.Crosses);
    }
}
