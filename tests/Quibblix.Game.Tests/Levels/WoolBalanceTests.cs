/*
 * Covers level 162, where two bags on a weighing machine must be made equal. Once the scissors
 * have shorn the sheep, wool can be dragged into the lighter bag, and the level is won when the
 * machine comes level. The tests act by touch and then read the controller's weighing state and
 * wool counts.
 */
using Quibblix.Game.Core;
using Quibblix.Levels.L162;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class WoolBalanceTests
{
    static Level162Ctrl Level => DataManager.gm.leveObject!.Find<Level162Ctrl>()!;

    static Player Shorn()
    {
        var player = Player.AtLevel(162).Waits(1);
        // The five seconds let the shearing finish, so the wool is ready to drag when the caller
        // starts.
        return player.Drags("scissors", to: "sheep").Waits(5);
    }

    [Fact]
    public void TheHeavierBagTakesNoWoolTheLighterTakesBothAndTheMachineLevelsToOneWin()
    {
        using var player = Shorn();
        // Bag1 holds 4 and Bag2 holds 2, so state 1 means that Bag1 is the heavier. The two pieces
        // of wool dropped below take Bag2 to 3 and then 4, and the state to 0.
        Assert.Equal((1, 4, 2), (Level.WeighingState, Level.bag1.WoolIndex, Level.bag2.WoolIndex));

        // Wool let go on the heavy bag goes back to the grass: it cannot make the two equal, nor be lost in the wrong bag.
        var home = player.Find("wool3").StagePosition;
        player.Drags("wool3", to: "Bag1").SeesCross().Waits(1);
        Assert.Equal((home, 4), (player.Find("wool3").StagePosition, Level.bag1.WoolIndex));

        player.Drags("wool3", to: "Bag2").Waits(1.2);
        Assert.Equal((1, 3, false), (Level.WeighingState, Level.bag2.WoolIndex, Level.IsWeightBalanced));
        player.Drags("wool4", to: "Bag2").Waits(0.2);
        Assert.Equal((0, true), (Level.WeighingState, Level.IsWeightBalanced));
        player.Wins();
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }

    [Fact]
    public void TheMachineSlidesOnlyAfterAHoldAndStopsAtItsLimit()
    {
        using var player = Player.AtLevel(162).Waits(1);
        var machine = player.Find("machine");
        var start = machine.X;

        // The whole drag lasts 0.08 seconds, too short to count as a hold, so the machine must not
        // move.
        player.Presses("machine/crate").MovesBy(-100, 0, seconds: 0.08).Releases().Waits(0.3);
        Assert.Equal(start, machine.X);

        player.Presses("machine/crate").Waits(0.4).MovesBy(-400, 0, seconds: 1).Releases();
        // The finger goes 400 to the left, but the machine may pass its slide limit by no more
        // than 30.
        Assert.InRange(machine.X, start - WoolBalanceClips.Slide - 30, start - WoolBalanceClips.Slide);
    }

    [Fact]
    public void ALiftedBagLightensItsPanAndGoesBackToItWhenThePanItIsLetGoOnIsTaken()
    {
        using var player = Player.AtLevel(162).Waits(1);

        player.Presses("Bag1").MovesBy(0, 150).Waits(0.2);
        // With Bag1 in the air the other pan is the heavier, so the state turns from 1 to 2.
        Assert.Equal(2, Level.WeighingState);
        player.MovesTo("Bag2").Releases().SeesCross().Waits(2.5);
        Assert.Equal(1, Level.WeighingState);
        // Bag2 keeps its pan, so Bag1 must be back on the left one.
        Assert.Same(Level.bag1, Level.leftPan.DroppedBag);

        // The scissors let go anywhere but on the sheep go back with a cross; the sheep is shorn once.
        player.Drags("scissors", to: "farmer").SeesCross().Waits(1).Drags("scissors", to: "sheep").Waits(5);
        Assert.True(Level.IsShorn);
        Assert.False(player.CanSee("scissors"));
    }
}
