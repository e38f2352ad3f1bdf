using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>
/// A drawing as pixels, cut into horizontal strips. Blending is several times slower than copying, so each strip leaves out its
/// empty ends, and one with nothing to see through is marked as opaque.
/// </summary>
sealed class KeptPixels : IDisposable
{
    const int StripHeight = 32;
    const int SmallestCutArea = 20_000;
    const uint Opaque = 0xFF000000;

    readonly List<(SKImage Image, SKPointI Corner)> strips = [];

    readonly record struct Strip(SKRectI Bounds, bool IsOpaque);

    /// <param name="corner">Where the pixels' top left corner lies, from the drawing's origin.</param>
    public KeptPixels(SKPixmap pixels, SKPointI corner)
    {
        var solidRows = 0;
        foreach (var (bounds, isOpaque) in Cut(pixels))
        {
            solidRows += isOpaque && bounds.Width == pixels.Width ? bounds.Height : 0;
            using var part = pixels.ExtractSubset(bounds)!;
            using var marked = part.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            strips.Add((SKImage.FromPixelCopy(marked), corner + bounds.Location));
            Bytes += 4L * bounds.Width * bounds.Height;
        }

        if (solidRows == pixels.Height)
            solid = new(corner.X, corner.Y, corner.X + pixels.Width, corner.Y + pixels.Height);
    }

    readonly SKRectI? solid;

    public long Bytes { get; }

    /// <summary>Whether, drawn with its origin at this point, it hides all of an area with pixels that nothing shows through.</summary>
    public bool Covers(SKRectI area, SKPoint origin) => solid is { } rect
        && SKRectI.Round(SKRect.Create(origin.X + rect.Left, origin.Y + rect.Top, rect.Width, rect.Height)).Contains(area);

    /// <summary>The frame that last drew it.</summary>
    public long LastUsed { get; set; }

    public void Draw(SKCanvas canvas, SKPoint origin, SKPaint? paint)
    {
        foreach (var (image, corner) in strips)
            canvas.DrawImage(image, origin.X + corner.X, origin.Y + corner.Y, SKSamplingOptions.Default, paint);
    }

    public void Dispose() => strips.ForEach(strip => strip.Image.Dispose());

    static List<Strip> Cut(SKPixmap pixels)
    {
        if (pixels.Width * pixels.Height < SmallestCutArea)
            return [new(pixels.Rect, IsOpaque: false)];

        var cut = new List<Strip>();
        for (var top = 0; top < pixels.Height; top += StripHeight)
            if (Measure(pixels, top, Math.Min(top + StripHeight, pixels.Height)) is { Bounds.Width: > 0 } strip)
                cut.Add(strip);
        return cut;
    }

    // Premultiplied, an empty pixel is zero; and alpha is the highest byte, so the opaque pixels are the highest numbers.
    static Strip Measure(SKPixmap pixels, int top, int bottom)
    {
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (width, left, right) = (pixels.Width, pixels.Width, 0);
        for (var y = top; y < bottom; y++)
        {
            var row = all.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }

        var isOpaque = left < right;
        for (var y = top; y < bottom && isOpaque; y++)
            isOpaque = !all.Slice(y * width + left, right - left).ContainsAnyExceptInRange(Opaque, uint.MaxValue);
        return new(new(left, top, right, bottom), isOpaque);
    }
}
