namespace Quibblix.Engine;

/// <summary>The game's time. It moves only when the stage steps, so the same input always gives the same game.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepLength = 1f / StepsPerSecond;

    /// <summary>How fast game time runs: 0 freezes it. Real time is not affected.</summary>
    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The game seconds this step lasts.</summary>
    public float Delta { get; private set; } = StepLength;

    /// <summary>Game seconds since the start.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public double RealNow => (double)Steps / StepsPerSecond;

    /// <summary>The number of the present step.</summary>
    public long Steps { get; private set; }

    /// <summary>The game seconds that have passed since an earlier reading of <see cref="Now"/>.</summary>
    public float Since(double moment) => (float)Math.Round(Now - moment, 5);

    /// <summary>Whether a moment has come. The slack keeps 0.2 s at twelve steps in spite of rounding.</summary>
    internal static bool HasReached(double now, double moment) => now >= moment - 1e-5;

    internal void Tick()
    {
        Steps++;
        Delta = StepLength * Scale;
        Now += (double)Scale / StepsPerSecond;
    }
}
