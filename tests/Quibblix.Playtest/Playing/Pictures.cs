/*
 * Saves images as PNG files and joins frames into one captioned sheet, a grid filled row by row.
 */
using SkiaSharp;

namespace Quibblix.Playtest;

/// <summary>Writes pictures for people to look at.</summary>
public static class Pictures
{
    const int CaptionHeight = 30;
    const int Gap = 6;

    public static void SaveAs(this SKImage image, string path)
    {
        // Taking the full path first gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Lays frames of one size out in rows, each under its caption.</summary>
    public static SKImage Filmstrip(IReadOnlyList<(string Caption, SKImage Image)> frames, int columns)
    {
        // The first frame sets the cell size for all, so the list must not be empty.
        var (width, height) = (frames[0].Image.Width + Gap, frames[0].Image.Height + CaptionHeight);
        // Rows round up: 7 frames in 3 columns give 6 / 3 + 1 = 3 rows, while 2 frames in 5
        // columns make a sheet only 2 cells wide.
        using var surface =
            SKSurface.Create(new SKImageInfo(width * Math.Min(columns, frames.Count), height * ((frames.Count - 1) / columns + 1)));
        using var font = new SKFont(SKTypeface.Default, 17);
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, (caption, image)) in frames.Index())
        {
            var (x, y) = (index % columns * width, index / columns * height);
            surface.Canvas.DrawText(caption, x + 4, y + 22, SKTextAlign.Left, font, Paints.Fill(SKColors.Black));
            surface.Canvas.DrawImage(image, x, y + CaptionHeight, SKSamplingOptions.Default);
        }
        // The snapshot outlives the surface, and the caller has to dispose of it.
        return surface.Snapshot();
    }
}
