/*
 * Feeds the game random input from a seed and checks that it survives and that a seed fully
 * decides the outcome.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// One seed more than there are play scripts, from 0 up to and including their count.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, PlayScript.All.Count + 1)];

    [Theory, MemberData(nameof(Seeds))]
    public void AMinuteOfRandomInputBreaksNothing(int seed) => Monkey.Round(seed);

    [Fact]
    public void TheSameSeedGivesTheSameGame()
    {
        Assert.Equal(Outcome(seed: 1), Outcome(seed: 1));
        // Guards the check above, which would also pass if the outcome ignored the seed.
        Assert.NotEqual(Outcome(seed: 1), Outcome(seed: 2));

        static string Outcome(int seed)
        {
            Monkey.Round(seed);
            var nodes = App.Stage.Scenes.All.SelectMany(scene => scene.Root.Subtree()).Select(node => $"{node.Name} {node.StageMatrix}");
            return string.Join('\n',
                [$"{App.Stage.Clock.Steps}", .. ((MemoryPreferences)App.Prefs).Entries.Select(entry => $"{entry}"), .. nodes]);
        }
    }
}
