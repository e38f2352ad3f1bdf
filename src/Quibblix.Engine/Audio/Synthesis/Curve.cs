using System.Runtime.CompilerServices;

namespace Quibblix.Engine;

/// <summary>A value that changes over a wave: <c>440</c> stays put, and <c>[200, 600, 300]</c> glides through its points.</summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
public sealed class Curve
{
    readonly double[] points;

    Curve(double[] points) => this.points = points;

    public static Curve Through(ReadOnlySpan<double> points) => new(points.ToArray());

    public static implicit operator Curve(double constant) => new([constant]);

    public static Curve operator *(Curve curve, double factor) => new(Array.ConvertAll(curve.points, point => point * factor));

    /// <summary>The value at a fraction of the way, from 0 to 1.</summary>
    public double At(double progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index + 1 >= points.Length ? points[^1] : points[index] + (points[index + 1] - points[index]) * (place - index);
    }

    public IEnumerator<double> GetEnumerator() => points.AsEnumerable().GetEnumerator();
}
