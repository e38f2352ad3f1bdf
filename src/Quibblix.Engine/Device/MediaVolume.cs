namespace Quibblix.Engine;

/// <summary>The phone's media volume, in whole steps.</summary>
public sealed class MediaVolume
{
    /// <summary>The loudest step.</summary>
    public const int Most = 15;

    /// <summary>The current step, from 0 to <see cref="Most"/>.</summary>
    public int Level { get; set => field = Math.Clamp(value, 0, Most); } = 10;

    /// <summary>Raised when the player presses a volume key, with +1 or -1.</summary>
    public event Action<int>? KeyPressed;

    /// <summary>A press of a volume key.</summary>
    public void PressKey(int steps)
    {
        Level += steps;
        KeyPressed?.Invoke(steps);
    }
}
