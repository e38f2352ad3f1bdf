/*
 * Exercises the trampoline of level 53, which can stand at -300, 0 or 300 and must be stretched
 * wide enough to catch both eggs. Moving the mat chooses the place, and the place decides which
 * handle can stretch it. Width and Middle work out the result from the stage positions of the two
 * handles, so the tests need no inner state of the level.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class FallingEggsTests
{
    const string Mat = "Trampoline/mat", Left = "Trampoline/Left", Right = "Trampoline/Right";

    [Theory]
    [InlineData("right", Left, -460)]
    [InlineData("left", Right, 460)]
    public void StretchedFromEitherSideItCatchesBothEggsAtOnce(string side, string handle, float pull)
    {
        using var player = Player.AtLevel(53);
        // It starts on the right, so only the left-hand case has to move it first.
        if (side == "left")
            player.Presses(Mat).MovesBy(-600, 0).Releases();

        player.Presses(handle).Waits(0.8).MovesBy(pull, 0, 0.8).Releases();

        Assert.InRange(Width(player), 600, 615);
        player.Wins();
    }

    [Fact]
    public void InTheMiddleBothHandlesMustBeHeldAndTheRightOnePulled()
    {
        using var player = Player.AtLevel(53);
        player.Presses(Mat).MovesBy(-150, 0).Releases();
        Assert.Equal(0, Middle(player), 1);

        player.Presses(Right).Waits(0.8).MovesBy(300, 0, 0.5).Releases();
        // 225 is the width at rest: in the middle a pull on one handle, with the other not held,
        // stretches nothing.
        Assert.Equal(225, Width(player), 1);

        // The right knob moves half as fast as the finger, so that the edge of the screen stops the first pull.
        player.Pins(Left).Waits(0.8);
        for (var pull = 0; pull < 2; pull++)
            player.Presses(Right).Waits(0.8).MovesBy(240, 0, 0.5).Releases();
        Assert.InRange(Width(player), 600, 615);
        player.Wins();
    }

    [Theory]
    [InlineData(-70, 300)]
    [InlineData(-80, 0)]
    [InlineData(-300, -300)]
    public void ALetGoPutsItInThePlaceThatHowFarItWasMovedChooses(float move, float place)
    {
        using var player = Player.AtLevel(53);

        player.Presses(Mat).MovesBy(move, 0).Releases();

        // From 300, a move of -70 falls back to 300, -80 goes on to 0, and -300 lands at -300
        // although it was let go near 0. The distance moved decides, not the nearest place.
        Assert.Equal(place, player.Find("Trampoline").X, 1);
    }

    [Fact]
    public void FromTheLeftAMoveToTheMiddleOrBeyondGoesStraightToTheRight()
    {
        using var player = Player.AtLevel(53);
        player.Presses(Mat).MovesBy(-600, 0).Releases();

        // From -300 this ends at 10, just past the middle, and yet the trampoline goes on to 300.
        player.Presses(Mat).MovesBy(310, 0).Releases();

        Assert.Equal(300, player.Find("Trampoline").X, 1);
    }

    [Fact]
    public void AHandleStretchesOnlyAfterALongPressAndOnlyOutwards()
    {
        using var player = Player.AtLevel(53);

        // Three pulls that must change nothing: without a hold, on the handle at the side where
        // the trampoline stands, and inwards.
        player.Presses(Left).MovesBy(-200, 0).Releases();
        player.Presses(Right).Waits(0.8).MovesBy(200, 0).Releases();
        player.Presses(Left).Waits(0.8).MovesBy(100, 0).Releases();
        Assert.Equal(225, Width(player), 1);

        player.Presses(Left).Waits(0.8).MovesBy(-100, 0).Releases();
        // Here the handle keeps pace with the finger: 225 + 100 = 325.
        Assert.Equal(325, Width(player), 2);
    }

    [Fact]
    public void AnEggThatBouncedBeforeStillLandsAtOnceTheNextTime()
    {
        using var player = Player.AtLevel(53);

        // The right-hand egg bounces off the small trampoline, the other crashes.
        player.SeesCross().Waits(0.5);
        Assert.False(player.SeesSuccessPanel);

        // Wins without a restart, so the eggs must fall again after the crash and the earlier
        // bounce must not delay the landing.
        player.Presses(Left).Waits(0.8).MovesBy(-460, 0, 0.8).Releases().Wins();
    }

    static float Width(Player player) => player.Find(Right).StagePosition.X - player.Find(Left).StagePosition.X;

    static float Middle(Player player) => (player.Find(Right).StagePosition.X + player.Find(Left).StagePosition.X) / 2;
}
