using Quibblix.Engine;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PondCountTests
{
    static Player Counts(Player player, string number, string typed) =>
        player.Taps($"AllText/{number}").Types(typed).Hits(EditKey.Enter).Waits(0.3);

    // Three and two in the digits of the player's own keyboard are three and two.
    [Theory]
    [InlineData("3", "2")]
    [InlineData("٣", "٢")]
    [InlineData("३", "२")]
    [InlineData(" 3", "2 ")]
    public void TheRightCountsWinInAnyDigits(string ducks, string frogs)
    {
        using var player = Player.AtLevel(147);
        Counts(Counts(player.Waits(0.5), "ducks number", ducks), "frogs number", frogs).Wins(within: 5);
    }

    // A question that says nine ducks is wrong, whatever it said a moment before.
    [Fact]
    public void ANumberPutRightAndThenChangedAgainNoLongerCounts()
    {
        using var player = Player.AtLevel(147);
        Counts(Counts(Counts(player.Waits(0.5), "ducks number", "3"), "ducks number", "9"), "frogs number", "2").Waits(3);
        Assert.False(DataManager.isCompleted);
        Assert.False(player.SeesSuccessPanel);

        Counts(player, "ducks number", "3").Wins(within: 5);
    }
}
