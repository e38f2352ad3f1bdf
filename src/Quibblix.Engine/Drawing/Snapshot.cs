using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>Pictures of a stage, drawn in software.</summary>
public static class Snapshot
{
    /// <summary>The screen as it is now, at a multiple of 720 x 1280.</summary>
    public static SKImage Photograph(this Stage stage, float scale = 1)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale)));
        surface.Canvas.Scale(scale);
        stage.Draw(surface.Canvas);
        return surface.Snapshot();
    }
}
