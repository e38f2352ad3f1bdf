using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCaseOrderer("Quibblix.Game.Tests.ShuffledOrder", "Quibblix.Game.Tests")]
[assembly: TestCollectionOrderer("Quibblix.Game.Tests.ShuffledOrder", "Quibblix.Game.Tests")]

namespace Quibblix.Game.Tests;

/// <summary>
/// The game has static state, so no test may lean on the one before it. Set TEST_ORDER to any number to try another order.
/// </summary>
public sealed class ShuffledOrder : ITestCaseOrderer, ITestCollectionOrderer
{
    static readonly int Seed = int.TryParse(Environment.GetEnvironmentVariable("TEST_ORDER"), out var seed) ? seed : 0;

    public IEnumerable<T> OrderTestCases<T>(IEnumerable<T> testCases) where T : ITestCase =>
        Shuffled([.. testCases.OrderBy(test => test.DisplayName, StringComparer.Ordinal)]);

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        Shuffled([.. testCollections.OrderBy(tests => tests.DisplayName, StringComparer.Ordinal)]);

    static T[] Shuffled<T>(T[] items)
    {
        new Dice(Seed).Shuffle(items.AsSpan());
        return items;
    }
}
