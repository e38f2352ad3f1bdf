namespace Quibblix.Engine;

/// <summary>A value at a time, written <c>(0.4, 30)</c> or <c>(0.4, 30, Ease.OutBack)</c>. The ease shapes the way to this key.</summary>
public readonly record struct Key(double Time, double Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((double Time, double Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((double Time, double Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The curve through the keys. It holds the first value before them and the last after them.</summary>
    internal static Func<float, float> Curve(Key[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException("A track needs keys, in the order of their times.", nameof(keys));

        return time =>
        {
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
                next++;
            if (next == 0 || next == keys.Length)
                return (float)keys[Math.Max(0, next - 1)].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            return (float)double.Lerp(from.Value, to.Value, to.Ease.At((float)((time - from.Time) / (to.Time - from.Time))));
        };
    }
}

/// <summary>An offset at a time, written <c>(0.4, 120, -30)</c> or with an ease as a fourth item.</summary>
public readonly record struct PointKey(double Time, double X, double Y, Ease Ease = Ease.Smooth)
{
    public static implicit operator PointKey((double Time, double X, double Y) key) => new(key.Time, key.X, key.Y);

    public static implicit operator PointKey((double Time, double X, double Y, Ease Ease) key) => new(key.Time, key.X, key.Y, key.Ease);
}
