namespace Quibblix.Engine;

/// <summary>Seeded randomness: the same seed gives the same rolls.</summary>
public sealed class Dice(int seed)
{
    readonly Random source = new(seed);

    /// <summary>A whole number from <paramref name="least"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Roll(int least, int limit) => limit <= least ? least : source.Next(least, limit);

    /// <summary>A real number between the two bounds.</summary>
    public float Between(float least, float most) => least + (most - least) * source.NextSingle();

    /// <summary>One of the items.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    /// <summary>Puts the items in a random order.</summary>
    public void Shuffle<T>(Span<T> items) => source.Shuffle(items);
}
