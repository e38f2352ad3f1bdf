using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>A way of getting a drawing into the window.</summary>
interface ISurface : IDisposable
{
    /// <summary>Has one frame drawn, at the window's size in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, SKSizeI> draw);
}
