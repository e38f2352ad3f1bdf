/*
 * Adjusts the wheel's container once, at the start, by a shrink in percent and a drop looked up
 * from the exact screen size; a size that is not listed changes nothing.
 */
namespace Quibblix.Game.Meta;

/// <summary>Fits the wheel to the screens that need it.</summary>
public sealed class ScaleFortuneWheel : Component
{
    public required Node container;

    protected override void Begin()
    {
        var (shrink, drop) = (Device.Info.ScreenWidth, Device.Info.ScreenHeight) switch
        {
            (320, 480) or (486, 720) or (640, 960) or (480, 640) or (600, 800) or (768, 1024) or (1200, 1920) => (15, 0),
            (480, 800) or (1600, 2560) => (10, 0),
            (1536, 2048) => (45, 0),
            (1668, 2388) or (2048, 2732) or (1620, 2160) or (1668, 2224) => (25, 0),
            (1080, 2280) or (1080, 2340) => (0, 80),
            (1125, 2436) or (1440, 2960) or (1440, 3040) => (0, 40),
            (1080, 2160) => (-5, 0),
            _ => (0, 0),
        };
        // A shrink of 15 multiplies the scale by 0.85, and -5 enlarges it by 1.05.
        container.Scale *= 1 - shrink / 100f;
        container.Y -= drop;
    }
}
