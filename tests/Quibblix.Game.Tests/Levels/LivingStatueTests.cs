/*
 * Plays level 121, where an air conditioner made of two halves must be stretched by two fingers
 * before its power button wins. The fingers come from the wheel, or from a pinned finger together
 * with a drag. The tests read the unit's scale for the stretch and the log of sounds for what
 * happened once, or not at all.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LivingStatueTests
{
    const string Unit = "air conditioner", Button = "air conditioner/power button";

    [Fact]
    public void TheWheelBetweenTheHalvesSnapsTheUnitToSizeAndItsButtonThenWinsOnce()
    {
        using var player = Player.AtLevel(121).Waits(1);
        var (left, right) = (player.Find(Unit + "/left"), player.Find(Unit + "/right"));
        // Where the left half starts; both halves must meet here again after the stretch.
        var seam = left.StagePosition;

        player.Scrolls(Unit, 1).Waits(1.5);

        Assert.Equal(1.8f, player.Find(Unit).Scale.X, 0.001f);
        Assert.Equal((seam, seam), (left.StagePosition, right.StagePosition));
        // One turn of the wheel counts as two drags, summed over both halves.
        Assert.Equal(2, player.Stage.FindAll<HeldHalf>().Sum(half => half.Drags));
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Stretch);

        // The second tap comes while the win is under way and must not start it again, hence one
        // shiver and one clap below.
        player.Taps(Button).Waits(0.2).Taps(Button).Wins().Waits(2);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Man.Shiver);
        Assert.Single(player.Phone.Heard, sound => sound == InterfaceSounds.Clap);
    }

    [Fact]
    public void APinnedHalfAndADraggedOneStretchItToo()
    {
        using var player = Player.AtLevel(121).Waits(1);

        // The second Pins on the same half lifts the pinned finger.
        player.Pins(Unit + "/left").Presses(Unit + "/right").MovesBy(40, 0).Releases().Pins(Unit + "/left").Waits(0.5);

        Assert.Equal(1.8f, player.Find(Unit).Scale.X, 0.001f);
        player.Taps(Button).Wins();
    }

    [Fact]
    public void TwoFingersThatAreNotBothOnTheHalvesLeaveItSmallAndTheButtonDead()
    {
        using var player = Player.AtLevel(121).Waits(1);

        // Beside the unit, and with only one of the two fingers on it.
        player.Scrolls((0, 0), 3).Scrolls((-120, 262), 3).Waits(1.5);
        player.Drags(Unit + "/right", to: (250, 262)).Taps(Button).Waits(4);

        Assert.Equal(1, player.Find(Unit).Scale.X);
        Assert.False(player.SeesSuccessPanel || DataManager.isCompleted);
        // A failed stretch and a tap on the dead button go unpunished.
        Assert.Equal(0, player.Crosses);
        Assert.DoesNotContain(Sounds.Switch, player.Phone.Heard);
    }
}
