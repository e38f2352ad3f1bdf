namespace Quibblix.Levels.L190;

/// <summary>
/// The strips across the stage that the wrapped card must pass through to be shaken loose. Each step of a drag is a straight way
/// from where the card was to where it is now, and every strip that way enters counts, however far the mouse jumped in the step.
/// </summary>
static class ShakeZones
{
    /// <summary>How many strips the way from one point to another enters: those it reaches without starting inside them.</summary>
    public static int Entered(IEnumerable<Node> zones, Vector2 from, Vector2 to)
    {
        var entered = 0;
        foreach (var zone in zones)
            if (zone.Active && AreaOf(zone) is var area && !area.Contains(from) && Crosses(area, from, to))
                entered++;
        return entered;
    }

    /// <summary>Whether a point reaches the zone on its way from where it was, or lies in it.</summary>
    public static bool Reaches(Node zone, Vector2 from, Vector2 to) => Crosses(AreaOf(zone), from, to);

    static Area AreaOf(Node zone) => new(zone.StagePosition - zone.Size / 2, zone.StagePosition + zone.Size / 2);

    // Clips the way to the rectangle one axis at a time: what is left of it lies inside.
    static bool Crosses(Area area, Vector2 from, Vector2 to)
    {
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        for (var axis = 0; axis < 2; axis++)
        {
            var (start, step, min, max) = axis == 0 ? (from.X, way.X, area.Min.X, area.Max.X) : (from.Y, way.Y, area.Min.Y, area.Max.Y);
            if (step == 0)
            {
                if (start < min || start > max)
                    return false;
                continue;
            }
            var (a, b) = ((min - start) / step, (max - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter <= leave;
    }
}
