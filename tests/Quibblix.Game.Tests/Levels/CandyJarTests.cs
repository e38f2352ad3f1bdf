/*
 * Plays level 164, where a stiff lever on a candy machine must be freed by a long press and then
 * brought down to the bowl side. The tests drag its knob and read the lever's angle, the crosses
 * and the sounds. The hammer is the wrong tool: it cracks the stand, after which the lever pays
 * out nothing and the level restarts. Its own head movement and the phone's vibration are checked
 * separately.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CandyJarTests
{
    const string Knob = "DragTouch164";

    [Fact]
    public void TheLeverIsStiffUntilOneLongPressAndThenEveryDragMovesIt()
    {
        using var player = Player.AtLevel(164).Waits(1);
        var knob = player.Find(Knob);
        var home = knob.StagePosition;

        player.Presses(Knob).MovesBy(60, -40).Waits(0.2);
        Assert.Equal(home, knob.StagePosition);
        player.Releases().Waits(0.5);
        Assert.Equal(0, player.Crosses);

        // The long press is let go before the drag, so the lever stays freed for later touches.
        player.Holds(Knob, 1.2).Presses(Knob).MovesBy(60, -40).Waits(0.2);
        Assert.NotEqual(home, knob.StagePosition);
        Assert.InRange(Signed(player.Find("lever").Angle), -60, -30);
        player.Releases().SeesCross().Waits(0.5);
        Assert.Equal(home, knob.StagePosition);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void ALeverLetGoOnTheBowlSideWhileTheCandiesComeStaysDownWithoutACross()
    {
        using var player = Player.AtLevel(164).Waits(1);

        player.Presses(Knob).Waits(1.2).MovesTo("bowl side").Waits(0.3).Releases().Wins();

        Assert.Equal(0, player.Crosses);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Child.Cheer);
    }

    // Once the hammer has cracked the stand the machine pays out nothing: the lever brought down in the two seconds before the
    // restart does not win the level.
    [Fact]
    public void ACrackedStandPaysOutNothingAndTheLevelStartsAgain()
    {
        using var player = Player.AtLevel(164).Waits(1);

        // The lever is freed first and brought down in 0.4 s, so that it arrives after the crack
        // but before the restart.
        player.Holds(Knob, 1.2).Drags("hammer", to: "lever").Drags(Knob, to: "bowl side", seconds: 0.4).Waits(0.5);
        Assert.False(DataManager.isCompleted);
        Assert.DoesNotContain(Sounds.Child.Cheer, player.Phone.Heard);

        player.SeesRestart();
        Assert.False(player.SeesSuccessPanel);
        // The cracked stand is back in place once the level has started again.
        Assert.True(player.Find("stand").Active);
    }

    // The crack shakes the phone only for a player who has not switched vibration off.
    [Fact]
    public void TheCrackKeepsToTheVibrationSetting()
    {
        using var player = Player.AtLevel(164).Waits(1);
        // Set before the hammer falls. The crack must still be heard, which proves that it
        // happened without shaking the phone.
        DataManager.isVibrationOff = true;

        player.Drags("hammer", to: "lever").Waits(1);

        Assert.Contains(Sounds.Crack, player.Phone.Heard);
        Assert.Empty(player.Phone.Vibrations);
    }

    [Fact]
    public void TheHammerSwingsItsHeadBackOnlyWhenLiftedHighAndStraightensOnceItIsBack()
    {
        using var player = Player.AtLevel(164).Waits(1);
        var head = player.Find("hammer/head");

        player.Presses("hammer").MovesTo((-60, 60)).Waits(0.3);
        Assert.Equal(0, head.Angle);
        // Only the height changes, from 60 to 220, so the swing comes from the lift and not from a
        // move sideways.
        player.MovesTo((-60, 220)).Waits(0.3);
        // A head at -60 reads back as 300, and Signed turns it round: (300 + 540) % 360 is 120,
        // less 180 is -60.
        Assert.Equal(-60, Signed(head.Angle), 0.5f);
        player.Releases().SeesCross().Waits(0.3);
        Assert.Equal(0, head.Angle);
    }

    // Angles read back between 0 and 360.
    static float Signed(float degrees) => (degrees + 540) % 360 - 180;
}
