namespace Quibblix.Levels.L084;

static class GroundedPlaneClips
{
    /// <summary>How far the wheels lift the plane off its belly.</summary>
    public const float WheelHeight = 56;

    /// <summary>The three wheels fold out one after the other and push the plane up off the tarmac, where it bobs, ready.</summary>
    public static Motion WheelsDown { get; } = Motion.Lasting(3.2)
        .Show("wheelFront", 0.3).Show("wheel1", 0.7).Show("wheel2", 1)
        .PopIn("wheelFront", 0.3, 0.6).PopIn("wheel1", 0.7, 1).PopIn("wheel2", 1, 1.3)
        .MoveY("", (0.3, 0), (1.5, WheelHeight, Ease.OutBack))
        .Turn("", (0.3, 0), (0.8, -3), (1.5, 0, Ease.OutBack))
        .Squash("", at: 1.5, share: 0.06);

    /// <summary>A poke only rocks the plane on its belly with a scrape.</summary>
    public static Motion Rocking { get; } = Motion.Lasting(0.6).Turn("", (0, 0), (0.15, 3), (0.35, -2), (0.6, 0, Ease.Out));
}
