namespace Quibblix.Engine;

/// <summary>A paragraph's clusters from <paramref name="First"/> up to <paramref name="End"/>, less the blanks at its break.</summary>
/// <param name="CutsWord">The line had to end in the middle of a word.</param>
sealed record Line(Paragraph Paragraph, int First, int End, bool CutsWord)
{
    /// <summary>In reading order.</summary>
    public IEnumerable<Cluster> Clusters => Paragraph.Clusters.Take(First..End);

    /// <summary>In ems.</summary>
    public float Width => Clusters.Sum(cluster => cluster.Advance);

    /// <summary>The characters on the line.</summary>
    public TextRange Range => new(IndexOf(First), IndexOf(End));

    int IndexOf(int cluster) => cluster < Paragraph.Clusters.Count ? Paragraph.Clusters[cluster].Range.Start : Paragraph.Range.End;
}
