namespace Quibblix.Levels.Kit;

/// <summary>
/// Whether a thing carried by the finger went into an area on its way from one step to the next. A quick hand crosses a whole figure
/// between two steps, or crosses it and comes back: each of those passes counts, as a slow stroke over it does.
/// </summary>
public static class AreaWays
{
    /// <summary>Whether the straight way from <paramref name="from"/> to <paramref name="to"/> comes into the area from outside it.</summary>
    public static bool EnteredBy(this Area area, Vector2 from, Vector2 to) => !area.Contains(from) && area.Meets(from, to);

    /// <summary>Whether any point of the straight way lies in the area.</summary>
    public static bool Meets(this Area area, Vector2 from, Vector2 to)
    {
        var (enter, leave) = (0f, 1f);
        var way = to - from;
        return Clip(way.X, area.Min.X - from.X, area.Max.X - from.X, ref enter, ref leave)
            && Clip(way.Y, area.Min.Y - from.Y, area.Max.Y - from.Y, ref enter, ref leave);
    }

    // Narrows the share of the way that lies between two bounds on one axis; false once nothing is left.
    static bool Clip(float step, float low, float high, ref float enter, ref float leave)
    {
        if (step == 0)
            return low <= 0 && high >= 0;
        var (a, b) = (low / step, high / step);
        if (a > b)
            (a, b) = (b, a);
        (enter, leave) = (Math.Max(enter, a), Math.Min(leave, b));
        return enter <= leave;
    }
}
