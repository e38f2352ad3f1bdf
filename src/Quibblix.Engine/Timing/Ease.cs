namespace Quibblix.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Gentle at both ends.</summary>
    Smooth,

    /// <summary>Gathers speed, like a fall.</summary>
    In,

    /// <summary>Loses speed, like a throw upwards.</summary>
    Out,

    /// <summary>Starts very fast and settles.</summary>
    Snap,

    /// <summary>Draws back before it goes: anticipation.</summary>
    InBack,

    /// <summary>Goes too far and comes back: overshoot.</summary>
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Keeps the old value until the very end.</summary>
    Jump,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Back = 1.70158f;

    /// <summary>How far the change has got when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Snap => 1 - MathF.Pow(1 - t, 4),
        Ease.InBack => t * t * ((Back + 1) * t - Back),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.Jump => 0,
        _ => t,
    };

    // One fall and three ever lower hops, each a parabola about its own peak.
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peak, height) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.25f), < 2.5f => (2.25f, 0.0625f), _ => (2.625f, 0.015625f) };
        return 1 - height + (x - peak) * (x - peak);
    }
}
