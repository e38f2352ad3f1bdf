namespace Quibblix.Levels.Kit;

/// <summary>
/// Watches the screen in windows of a fixed length from the level's start, and calls back at the end of the first window in which the
/// player did nothing: no touch began, no finger stayed on the screen, and no panel but the loading one lay over the level. A finger
/// that drags on through a window, or a hint being read, is a player at work. It watches no more once it has called back, or once
/// <see cref="Over"/> holds.
/// </summary>
public sealed class HandsOffWatch : LevelScript
{
    public required double Window;
    public required Action Idle;

    /// <summary>The level no longer needs watching, as once it is won.</summary>
    public Func<bool> Over { get; init; } = () => false;

    /// <summary>Whether the player has done something in the present window.</summary>
    public bool IsTouchedOnScreen { get; private set; }

    /// <summary>How far the present window has gone, 0 to 1: with the hands off all the while, how near the call back is.</summary>
    public float WindowGone => (float)Math.Clamp(Clock.Since(windowStart) / Window, 0, 1);

    double windowStart;

    bool IsBusy => Stage.Touches.JustLanded || Stage.Touches.IsHeld || (IsCovered && !IsLoading);

    protected override void Wake() => Run(Watch());

    protected override void Step() => IsTouchedOnScreen |= IsBusy;

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            windowStart = Clock.Now;
            yield return Wait.Seconds(Window);
            if (IsTouchedOnScreen || IsBusy)
            {
                IsTouchedOnScreen = false;
                continue;
            }
            if (!Over())
                Idle();
            yield break;
        }
    }
}
