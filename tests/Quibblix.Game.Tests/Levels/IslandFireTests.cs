/*
 * Plays level 186, where a bottle is broken by a double tap and a piece of its glass lights a fire
 * under the sun. Broken performs the first half and returns a player with the pieces on the sand,
 * ready for the tests of the bottom, the sliver and the neck. The bottom needs one short hold to
 * come free, and lighting the fire completes the level. Later attempts must not light it or end
 * the level again.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Levels.L186;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class IslandFireTests
{
    /// <summary>
    /// The spot where glass lights the fire; both the bottom and the neck are brought here.
    /// </summary>
    static readonly Vector2 UnderTheSun = new(178, -330);

    static Level186Ctrl Level() => DataManager.gm.leveObject!.Get<Level186Ctrl>();

    static Player Broken() => Player.AtLevel(186).Waits(1.2).DoubleClicks("bottle").Waits(0.6);

    [Fact]
    public void TwoTapsInOneWindowBreakTheBottleAndTapsFarApartDoNot()
    {
        using var player = Player.AtLevel(186).Waits(1.2);
        // Taps 1.1 s apart fall outside the double tap's window, so the second one starts a new
        // count and does not break the bottle.
        player.Taps("bottle").Waits(1.1).Taps("bottle").Waits(0.3);
        Assert.False(Level().IsBroken);
        Assert.False(player.CanSee("bottle bottom"));

        player.DoubleClicks("bottle").Waits(0.5);
        Assert.True(Level().IsBroken);
        Assert.True(player.CanSee("bottle bottom"));
        Assert.Contains(Sounds.Shatter, player.Phone.Heard);
    }

    [Fact]
    public void TheBottomMovesOnlyAfterAShortHoldThenFreelyAndStaysWhereItIsLet()
    {
        using var player = Broken();
        var bottom = player.Find("bottle bottom");
        var lying = bottom.StagePosition;

        player.Drags("bottle bottom", to: (-200, -420)).Waits(0.8);
        Assert.Equal(lying, bottom.StagePosition);

        // A hold of 0.4 s is enough to free the bottom, and it then follows the finger: 60 to the
        // left, and it stays there.
        player.Presses("bottle bottom").Waits(0.4).MovesBy(-60, 0).Releases().Waits(0.8);
        var moved = bottom.StagePosition;
        Assert.Equal(lying.X - 60, moved.X, 1);
        Assert.Equal(0, player.Crosses);

        // Once freed it needs no new hold.
        player.Presses("bottle bottom").MovesBy(30, 0).Releases().Waits(0.8);
        Assert.Equal(moved.X + 30, bottom.StagePosition.X, 1);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void TheSliverSlidesAlongTheSandButNeverRisesAboveItAndComesBack()
    {
        using var player = Broken();
        var sliver = player.Find("glass sliver");
        var home = sliver.StagePosition;

        // The finger goes far above the sand, so the sliver would cross the ceiling if it simply
        // followed.
        player.Presses("glass sliver").MovesTo((0, 200)).Waits(0.1);
        Assert.True(sliver.StagePosition.Y < Level186Drag.Ceiling);
        player.Releases().SeesCross().Waits(0.8);
        Assert.Equal(home, sliver.StagePosition);
    }

    [Fact]
    public void TheFireCatchesOnceUnderTheSunAndASecondTryDoesNothing()
    {
        using var player = Broken();
        // The bottom is carried along the sand before it is raised to the spot; one touch covers
        // the hold, the path and the release.
        player.Presses("bottle bottom").Waits(0.4).MovesTo((100, -400)).MovesTo(UnderTheSun).Releases().Waits(1);
        Assert.True(Level().IsLit && DataManager.isCompleted);
        Assert.True(player.Find("cloud").Get<MoveCloud>().Enabled);

        // The neck is brought to the same spot after the fire has caught, so a second ignition or
        // clap would show up in the counts below.
        player.Drags("bottle neck", to: UnderTheSun).Wins().Waits(3);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Ignite));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap));
    }
}
