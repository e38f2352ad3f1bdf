namespace Quibblix.Levels.Kit;

/// <summary>
/// The dotted preview of a shot or a throw, drawn from a store of so many dots. A line that needs more dots than are left draws only
/// those that fit, from its own start on. The dots are made once and moved, as the preview is redrawn at every step of an aim.
/// </summary>
public sealed class DottedLine(Template dot, Node container, int capacity = 50)
{
    readonly List<Node> dots = [];

    /// <summary>The dots on show.</summary>
    public int PointCount { get; private set; }

    public int Capacity => capacity;

    /// <summary>The points from start to end, both included, that divide the way into equal steps.</summary>
    public static Vector2[] SplitLine(Vector2 start, Vector2 end, int count) =>
        [.. Enumerable.Range(0, count + 1).Select(k => Vector2.Lerp(start, end, (float)k / count))];

    /// <summary>Adds dots at points of the stage, after any already on show: a straight shot's, or a curve's for a throw.</summary>
    public void Draw(IEnumerable<Vector2> points)
    {
        foreach (var point in points)
        {
            if (PointCount == capacity)
                return;
            if (PointCount == dots.Count)
                dots.Add(dot.CopyUnder(container));
            var shown = dots[PointCount++];
            (shown.Active, shown.StagePosition) = (true, point);
        }
    }

    /// <summary>Adds the dots of a straight line that is cut into so many steps.</summary>
    public void Draw(Vector2 start, Vector2 end, int count) => Draw(SplitLine(start, end, count));

    public void Clear()
    {
        for (var i = 0; i < PointCount; i++)
            dots[i].Active = false;
        PointCount = 0;
    }
}
