namespace Quibblix.Engine;

// The moves that nearly every animation wants, so that none has to key them by hand.
public sealed partial record Motion
{
    /// <summary>
    /// Turns to and fro. In a loop, choose a period that divides its length; between two times it dies away at both ends.
    /// </summary>
    public Motion Swing(string part, double degrees, double period, double from = 0, double to = Never, double phase = 0) =>
        Curve(part, Trait.Turn, Wave(degrees, period, from, to, phase));

    /// <summary>Floats up and down.</summary>
    public Motion Bob(string part, double height, double period, double from = 0, double to = Never, double phase = 0) =>
        Curve(part, Trait.Y, Wave(height, period, from, to, phase));

    /// <summary>Moves from side to side; with a short period, a shiver.</summary>
    public Motion Sway(string part, double width, double period, double from = 0, double to = Never, double phase = 0) =>
        Curve(part, Trait.X, Wave(width, period, from, to, phase));

    /// <summary>Swells and shrinks by a share of its size.</summary>
    public Motion Pulse(string part, double share, double period, double from = 0, double to = Never, double phase = 0)
    {
        var wave = Wave(share, period, from, to, phase);
        return Curve(part, Trait.Scale, time => 1 + wave(time));
    }

    /// <summary>Turns steadily through so many degrees.</summary>
    public Motion Spin(string part, double degrees, double from = 0, double to = Never) =>
        Turn(part, (from, 0), (Math.Min(to, Length), degrees, Ease.Linear));

    /// <summary>Flies in an arc and stays where it lands, at an offset from where it took off.</summary>
    public Motion Leap(string part, double from, double to, double height, double x = 0, double y = 0) =>
        Move(part, (from, 0, 0), (to, x, y, Ease.Linear)).MoveY(part, (from, 0), ((from + to) / 2, height, Ease.Out), (to, 0, Ease.In));

    /// <summary>Squashes flat and springs back: a landing, or the crouch before a leap.</summary>
    public Motion Squash(string part, double at, double share = 0.18, double seconds = 0.35) =>
        ScaleY(part, (at, 1), (at + seconds * 0.3, 1 - share, Ease.Out), (at + seconds, 1, Ease.OutBack))
            .ScaleX(part, (at, 1), (at + seconds * 0.3, 1 + share, Ease.Out), (at + seconds, 1, Ease.OutBack));

    /// <summary>Is nothing until this time, then springs to its size.</summary>
    public Motion PopIn(string part, double at, double seconds = 0.3) => Scale(part, (at, 0), (at + seconds, 1, Ease.OutBack));

    /// <summary>Shrinks to nothing at this time.</summary>
    public Motion PopOut(string part, double at, double seconds = 0.25) => Scale(part, (at, 1), (at + seconds, 0, Ease.InBack));

    static Func<float, float> Wave(double size, double period, double from, double to, double phase) => time =>
    {
        var rise = from <= 0 && to == Never ? 1 : (time - from) / (period / 4);
        var strength = Math.Clamp(Math.Min(rise, (to - time) / (period / 2)), 0, 1);
        return (float)(size * strength * Math.Sin(((time - from) / period + phase) * Math.Tau));
    };
}
