using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L194;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class FlyMaskTests
{
    const double OneStep = 1.0 / 60;

    static Level194Slot Face(Player player) => player.Find("face").Get<Level194Slot>();

    static Level194Drag Pocket(Player player) => player.Find("pocket").Get<Level194Drag>();

    /// <summary>The bag held a moment and pulled, so that the mask lies out on the horse's back.</summary>
    static Player MaskOut()
    {
        var player = Player.AtLevel(194).Waits(1);
        player.Presses("pocket").Waits(0.3).MovesBy(-60, -80).Releases().Waits(0.6);
        Assert.True(Pocket(player).StopMaskMove);
        return player;
    }

    // The mask is carried below the face and then flung past it, over the top, in a single step: only a swept test sees it cross.
    [Fact]
    public void AMaskFlungAcrossTheFaceInOneStepIsTaken()
    {
        using var player = MaskOut();
        player.Presses("mask").MovesTo((-80, -250)).MovesTo((205, -250)).Waits(0.1);
        Assert.False(Face(player).IsmaskSloted);

        player.MovesTo((205, 330), OneStep).Waits(0.1);
        Assert.True(Face(player).IsmaskSloted);
        player.Releases().Wins().SeesNoCross();
    }

    // The face hears of the mask twice in the same moment, as from its contact and from the drop: the horse puts it on once.
    [Fact]
    public void TheWinStartsOnce()
    {
        using var player = MaskOut();
        player.Presses("mask").MovesTo((-80, -250)).Waits(0.1);
        var (face, mask) = (Face(player), player.Find("mask"));

        face.Dropped(mask, null!);
        face.Dropped(mask, null!);
        Assert.True(face.IsmaskSloted);
        player.Releases().Wins();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Pop));
    }

    [Fact]
    public void ABagPulledBeforeItIsHeldStaysAndEveryReleaseAsksForANewHold()
    {
        using var player = Player.AtLevel(194).Waits(1);
        var bag = player.Find("pocket");
        var home = bag.StagePosition;

        // Pulled at once, the bag only tugs at its straps and the mask stays in it; its release shows no mark.
        player.Presses("pocket").MovesBy(-80, -80, OneStep).Waits(0.05);
        Assert.InRange(Vector2.Distance(home, bag.StagePosition), 0, 3);
        player.Releases().Waits(0.5).SeesNoCross();
        Assert.False(Pocket(player).StopMaskMove);
        Assert.False(Pocket(player).LongPressTriggered);

        // Held first, it comes; let go, it is back and must be held again.
        player.Presses("pocket").Waits(0.3).MovesBy(-60, -80).Waits(0.6);
        Assert.NotEqual(home, bag.StagePosition);
        player.Releases().Waits(0.5);
        Assert.Equal(home, bag.StagePosition);
        Assert.False(Pocket(player).LongPressTriggered);
        Assert.True(Pocket(player).StopMaskMove);
    }

    [Fact]
    public void AMaskLetGoAwayFromTheFaceFliesBackToWhereTheDragBeganWithACross()
    {
        using var player = MaskOut();
        var mask = player.Find("mask");
        var outOnTheBack = mask.StagePosition;
        player.Drags("mask", to: "hen").SeesCross().Waits(0.5);
        Assert.Equal(outOnTheBack, mask.StagePosition);
        Assert.False(Face(player).IsmaskSloted);

        player.Drags("mask", to: "trough").SeesCross();
        Assert.False(player.SeesSuccessPanel);
    }
}
