/*
 * Checks in level 36 that the English question has no opening bracket, that a tap on the odd crab
 * earns a cross and no win, and that a clinging crab follows the finger after a short hold.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class OddCrabTests
{
    [Fact]
    public void TheQuestionCarriesNoNoteInBrackets() => Assert.DoesNotContain("(", Language.English.Texts["Question36"]);

    [Fact]
    public void TheOddCrabCannotBeTouchedThroughTheOneInFront()
    {
        using var player = Player.AtLevel(36);

        player.Taps("odd crab").SeesCross().Waits(2);

        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void AClingingCrabMovesOnceItHasBeenHeld()
    {
        using var player = Player.AtLevel(36);
        var crab = player.Find("crab0");
        var before = crab.StagePosition;

        player.Presses(crab).Waits(0.3).MovesBy(100, 0).Releases().SeesNoCross();

        // The crab may end up to 15 short of the finger's 100, or past it.
        Assert.Equal(before.X + 100, crab.StagePosition.X, 15f);
    }
}
