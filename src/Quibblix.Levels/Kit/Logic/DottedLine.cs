namespace Quibblix.Levels.Kit;

/// <summary>
/// The dotted preview of a shot: evenly spaced dots from one point to another, from a store of so many. A line that needs more
/// dots than are left draws only those that fit, starting from its own start. The dots are made once and moved, as the preview
/// is redrawn at every step of an aim.
/// </summary>
public sealed class DottedLine(Template dot, Node container, int capacity = 50)
{
    readonly List<Node> dots = [];

    /// <summary>The dots on show.</summary>
    public int pointCount { get; private set; }

    public int Capacity => capacity;

    /// <summary>The points from start to end, both included, that divide the way into equal steps.</summary>
    public static Vector2[] SplitLine(Vector2 start, Vector2 end, int count) =>
        [.. Enumerable.Range(0, count + 1).Select(k => Vector2.Lerp(start, end, (float)k / count))];

    /// <summary>Adds dots along a line of the stage, after any already on show.</summary>
    public void Draw(Vector2 start, Vector2 end, int count)
    {
        foreach (var point in SplitLine(start, end, count))
        {
            if (pointCount == capacity)
                return;
            if (pointCount == dots.Count)
                dots.Add(dot.CopyUnder(container));
            var shown = dots[pointCount++];
            (shown.Active, shown.StagePosition) = (true, point);
        }
    }

    public void Clear()
    {
        foreach (var shown in dots)
            shown.Active = false;
        pointCount = 0;
    }
}
