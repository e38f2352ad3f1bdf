/*
 * Plays level 145, where the elephant's trunk has to be lifted to the brow. One test lets go too
 * early and expects the trunk back at angle 0 and the level unsolved. The other reaches the brow,
 * then goes on disturbing the trunk, and counts sounds and crosses to show that the ending runs
 * once.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L145;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PiggyBirthdayTests
{
    static Level145Ctrl Level() => DataManager.gm.leveObject!.Get<Level145Ctrl>();

    [Fact]
    public void ATrunkLiftedShortOfTheBrowDropsBackWithACross()
    {
        using var player = Player.AtLevel(145).Waits(1);
        var trunk = player.Find("elephant/figure/body/head/trunk");

        player.Presses("trunk end").MovesBy(-130, 20).Waits(0.1);
        Assert.True(trunk.Angle > 20, $"The trunk followed the finger only to {trunk.Angle}.");
        player.Releases().SeesCross().Waits(0.4);
        Assert.Equal(0, trunk.Angle, 0.5f);
        Assert.False(Level().IsCheckHit);

        player.Drags("present", to: "pig").SeesCross();
        Assert.False(DataManager.isCompleted);
    }

    // Up at the brow the spray starts at once; the finger lifted then, or the trunk swung away again, costs no cross and no second
    // ending.
    [Fact]
    public void TheTrunkAtTheBrowSpraysOnceAndLettingGoThenIsNoMistake()
    {
        using var player = Player.AtLevel(145).Waits(1);

        player.Presses("trunk end").MovesBy(-110, 60).MovesTo("brow").Waits(0.1);
        Assert.True(Level().IsCheckHit);
        player.MovesBy(0, -200).Releases().Waits(0.3).SeesNoCross();

        // Sets the drag flag by hand, as if the trunk were held again during the spray; a second
        // start would double the sounds counted below.
        Level().isTrungDrag = true;
        player.Wins(within: 10);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Elephant);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Splat);
        Assert.Equal(0, player.Crosses);
    }
}
