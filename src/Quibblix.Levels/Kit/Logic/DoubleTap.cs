namespace Quibblix.Levels.Kit;

/// <summary>Calls back when its node is pressed a number of times, usually twice, within a window of time.</summary>
public sealed class DoubleTap(Action tapped) : LevelScript, IPressHandler
{
    int count;
    double windowStart, lastPress = double.NegativeInfinity;
    Finger? pending;

    public int Taps { get; init; } = 2;
    public float Window { get; init; } = 1;

    /// <summary>Whether the windows run back to back from the start, rather than each being opened by a first tap.</summary>
    public bool FixedWindows { get; init; }

    /// <summary>
    /// Whether a press made while another finger is down is left uncounted: the fingers of a pinch, which in a level that zooms may
    /// land on it again and again, one beside the other. A press then counts at the end of its step, once it is known whether
    /// another finger came down with it.
    /// </summary>
    public bool SkipsPinches { get; init; }

    public void Pressed(Finger finger)
    {
        if (SkipsPinches)
            pending = finger;
        else
            Count(finger);
    }

    void Count(Finger finger)
    {
        if (IsCompleted)
            return;
        if (count == 0 && !FixedWindows)
            windowStart = Clock.Now;
        // Nobody can see where a fixed window ends. A double click that the system has recognised keeps its first click, which
        // the window's end may have just forgotten, as long as the two came within a window's length.
        if (count == 0 && finger.Taps > 1 && Clock.Since(lastPress) < Window)
            count = 1;
        lastPress = Clock.Now;
        if (++count == Taps)
            tapped();
    }

    protected override void Begin() => windowStart = Clock.Now;

    protected override void Step()
    {
        if (pending is { } finger)
        {
            pending = null;
            var together = false;
            for (var i = 0; i < Stage.Touches.Count; i++)
                together |= Stage.Touches[i] != finger && Stage.Touches[i].Phase != FingerPhase.Lifted;
            if (!together)
                Count(finger);
        }
        if (Clock.Since(windowStart) >= Window)
            (count, windowStart) = (0, Clock.Now);
    }
}
