namespace Quibblix.Desktop;

/// <summary>Says when the game's steps fall due: sixty a second, and after a stall only a few of those that were missed.</summary>
sealed class StepClock(TimeSpan start)
{
    public const int StepsPerSecond = 60;
    public const int MostAtOnce = 5;

    long taken;

    /// <summary>How many steps to take now.</summary>
    public int TakeDue(TimeSpan now)
    {
        var due = (now - start).Ticks * StepsPerSecond / TimeSpan.TicksPerSecond + 1 - taken;
        taken += due;
        return (int)Math.Min(due, MostAtOnce);
    }

    /// <summary>How long it is until the next step.</summary>
    public TimeSpan UntilNext(TimeSpan now) => new(Math.Max(0, (start - now).Ticks + taken * TimeSpan.TicksPerSecond / StepsPerSecond + 1));
}
