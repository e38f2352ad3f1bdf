/*
 * Checks the rule that keeps levels near each other from opening on the same backdrop. One test
 * runs it over the whole game and one over a single real level; the others feed it small made-up
 * stands. A stand joins a position, a level number and its opening backdrops, and Clashes turns
 * stands into readable messages.
 */
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BackdropRuleTests
{
    [Fact]
    public void NoTwoLevelsWithinFivePositionsOpenOnTheSameBackdrop()
    {
        var clashes = BackdropRule.Clashes(BackdropRule.OfTheGame()).ToList();

        // The messages are joined into the failure text, so one run shows every clash.
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    [Fact]
    public void ALevelOpensOnTheBackdropItShowsAndNotOnOneItHidesForLater()
    {
        // Level 35 shows a day meadow and keeps the night sky hidden until the bat wakes.
        using var game = Player.AtLevel(35);

        // The list must hold exactly this one entry, so a hidden night sky counted by mistake
        // would fail here. The usual look is left out of the brackets.
        Assert.Equal(["Scenery.Meadow()"], BackdropRule.OpeningBackdrops(35).Select(backdrop => backdrop.ToString()));
    }

    /// <summary>
    /// The third argument tells a shared scenery from a level's own picture, and both the name and
    /// that flag have to match for a clash.
    /// </summary>
    static readonly Backdrop Meadow = new("Meadow", Look.Usual, shared: true), MeadowInRain = new("Meadow", Look.Rain, shared: true),
        Dawn = new("dawn", Look.Usual, shared: false), Dusk = new("dusk", Look.Usual, shared: false);

    public static TheoryData<string, int, Backdrop, Backdrop, bool> Pairs => new()
    {
        { "the same look five apart", 5, Meadow, Meadow, true },
        { "the same look six apart", 6, Meadow, Meadow, false },
        { "another look next door", 1, Meadow, MeadowInRain, false },
        { "the same own picture", 2, Dawn, Dawn, true },
        { "two own pictures", 1, Dawn, Dusk, false },
        { "an own picture named like a scenery", 1, new Backdrop("Meadow", Look.Usual, shared: false), Meadow, false },
    };

    [Theory, MemberData(nameof(Pairs))]
    public void LevelsClashOnlyWithinReachAndOnTheSameLookOfTheSamePicture(string pair, int apart, Backdrop first, Backdrop second, bool clash)
    {
        // The first stand is at position 10 and the second follows at the given distance: five
        // apart means 10 and 15 and still clashes, six apart means 10 and 16 and does not.
        BackdropRule.Stand[] stands = [new(10, 101, [first]), new(10 + apart, 102, [second])];

        Assert.True(BackdropRule.Clashes(stands).Any() == clash, pair);
    }

    [Fact]
    public void AClashNamesBothLevelsAndTheLooksStillFreeNearEach()
    {
        // Levels 101 and 103 share a look three positions apart. Evening, at position 3, is near
        // both. Autumn, at position 9, is five from level 103 but eight from level 101, so it is
        // free only for 101.
        BackdropRule.Stand[] stands =
        [
            new(1, 101, [Meadow]), new(3, 102, [new("Meadow", Look.Evening, shared: true)]), new(4, 103, [Meadow]),
            new(9, 104, [new("Meadow", Look.Autumn, shared: true)]),
        ];

        var clash = Assert.Single(BackdropRule.Clashes(stands));

        Assert.StartsWith("Levels 101 (position 1) and 103 (position 4) both open on Scenery.Meadow().", clash);
        Assert.Contains("Free for level 103: Scenery.Meadow(Look.Rain), Scenery.Meadow(Look.Snow).", clash);
        Assert.Contains("Free for level 101: Scenery.Meadow(Look.Rain), Scenery.Meadow(Look.Snow), Scenery.Meadow(Look.Autumn).", clash);
    }
}
