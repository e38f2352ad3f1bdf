/*
 * Walks each tour in English and audits the texts of every screen it stops at in all languages,
 * collecting the faults so that one run reports them together.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public class ScreenTextTests
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryTextOfEveryScreenFitsInEveryLanguage(string tour)
    {
        var screens = 0;
        var faults = new List<string>();
        Tour.All.Single(known => known.Name == tour).Take(Language.English, (player, screen) =>
        {
            screens++;
            faults.AddRange(TextAudit.FaultsInEveryLanguage(player.Stage).Select(fault => $"{screen}, {fault}"));
        });

        // A tour that showed no screen would otherwise pass with an empty list.
        Assert.NotEqual(0, screens);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
