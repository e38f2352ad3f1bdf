namespace Quibblix.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Area other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>The nearest point inside.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The smallest upright rectangle that holds this one after a transformation.</summary>
    public Area Through(Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y) / 2;
        return new(centre - reach, centre + reach);
    }
}
