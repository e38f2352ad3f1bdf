namespace Quibblix.Engine;

/// <summary>What a routine yields. Every wait lasts until the next step at least.</summary>
public readonly record struct Wait
{
    internal double Length { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextStep => default;

    /// <summary>So many seconds of game time.</summary>
    public static Wait Seconds(double seconds) => new() { Length = seconds };

    /// <summary>So many seconds, whatever the clock's scale.</summary>
    public static Wait RealSeconds(double seconds) => new() { Length = seconds, IsReal = true };

    /// <summary>Until a condition holds; it is asked once a step.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until another routine or a tween has ended.</summary>
    public static Wait For(Job job) => Until(() => !job.IsRunning);
}
