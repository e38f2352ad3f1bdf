/*
 * Plays level 22 by moving matchsticks between numbered cells, and checks that detours, stacked
 * sticks and nudges do not keep the fish from turning.
 */
using Quibblix.Playtest;
using Quibblix.Playtest.Levels;

namespace Quibblix.Game.Tests;

public sealed class MatchstickFishTests
{
    // Pairs of a stick and the cell it goes to.
    [Theory]
    [InlineData("the higher fish", new[] { 31, 2, 33, 11, 42, 13 })]
    [InlineData("a stick dropped twice", new[] { 21, 0, 21, 41, 23, 43, 12, 52 })]
    [InlineData("a stick put back in its cell", new[] { 21, 41, 21, 21, 21, 41, 23, 43, 12, 52 })]
    [InlineData("a stick laid on another", new[] { 21, 32, 21, 41, 23, 43, 12, 52 })]
    public void TheFishTurnsHoweverTheThreeSticksGetThere(string way, int[] moves)
    {
        using var player = Player.AtLevel(22);

        // The array is read two by two, so its length must be even: 21, 41, 23, 43 means stick 21
        // to cell 41, then 23 to 43.
        foreach (var move in moves.Chunk(2))
            player.MovesStick(move[0], to: move[1]);

        Assert.True(player.Wins().Crosses == 0, way);
    }

    [Fact]
    public void AStickNudgedWithinItsCellStillCounts()
    {
        using var player = Player.AtLevel(22).MovesStick(21, to: 41);

        // Stick 21 already lies in its last cell, so this small drag must end by settling there
        // again.
        player.Presses("stick21").MovesBy(30, 0).Releases();

        player.MovesStick(23, to: 43).MovesStick(12, to: 52).Wins();
    }
}
