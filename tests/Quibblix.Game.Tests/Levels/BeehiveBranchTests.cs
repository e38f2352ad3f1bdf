/*
 * Plays level 197, where a held and pulled branch bends and the beehive is carried onto the bear.
 * The branch's StateMachine being enabled tells that it has bent. Crosses are counted as running
 * totals, so each check also covers the steps before it.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BeehiveBranchTests
{
    const string Branch = "branch";

    [Fact]
    public void TheBranchBendsOnlyForAHoldThatLeadsStraightIntoAPullAndThenWantsNoCross()
    {
        using var player = Player.AtLevel(197).Waits(1);
        var bend = player.Find(Branch).Get<StateMachine>();

        player.Drags(Branch, to: (-100, -50)).Waits(0.5);
        Assert.Equal(1, player.Crosses);

        // A hold, a release, and only then a pull: the hold is lost with the release.
        player.Holds(Branch, 1.3).Drags(Branch, to: (-100, -50)).Waits(0.5);
        Assert.False(bend.Enabled);
        Assert.Equal(2, player.Crosses);

        player.Presses(Branch).Waits(1.2).MovesBy(0, -120).Releases().Waits(0.8);
        Assert.True(bend.Enabled);
        Assert.Equal(2, player.Crosses);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Creak);
    }

    [Fact]
    public void TheHiveWinsOnlyWhenCarriedOntoTheBear()
    {
        using var player = Player.AtLevel(197).Waits(1);
        player.Presses(Branch).Waits(1.2).MovesBy(0, -120).Releases().Waits(0.8);
        // The hive's home is read only after the bend has had its 0.8 s, so it is the place the
        // hive must return to.
        var home = player.Find("beehive").StagePosition;

        player.Drags("beehive", to: (-250, -300)).Waits(0.5);
        Assert.Equal(1, player.Crosses);
        Assert.Equal(home, player.Find("beehive").StagePosition);

        player.Presses("beehive").MovesTo("bear").Releases().Wins(within: 9);
        Assert.Equal(1, player.Crosses);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }

    [Fact]
    public void TheBearCanBePushedAwayButNeverNearerToHer()
    {
        using var player = Player.AtLevel(197).Waits(1);
        var bear = player.Find("bear");

        // From 175 a free move would end at 25, so staying above 100 shows that something stops
        // the bear on the left. The next stroke, in the same press, shows that his height is
        // locked.
        player.Presses("bear").MovesBy(-150, 0);
        Assert.True(bear.StagePosition.X > 100);
        player.MovesBy(250, 40);
        Assert.Equal(-402, bear.StagePosition.Y);
        player.Releases().Waits(0.5);

        Assert.Equal(1, player.Crosses);
        Assert.Equal(175, bear.StagePosition.X);
    }
}
