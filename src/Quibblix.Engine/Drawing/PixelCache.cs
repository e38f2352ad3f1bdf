using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>Keeps drawings that hold still as pixels: copying them is some twenty times cheaper than drawing their vectors.</summary>
sealed class PixelCache : IDisposable
{
    const long Budget = 32 << 20;
    const float LargestArea = 9e6f;
    const int ForgetAfterFrames = 600;
    const int SettlesAfterFrames = 2, HugeSettlesAfterFrames = 20;
    const float BigShare = 0.75f;

    // Above this many pixels a moving drawing is snapped to whole pixels, so that one copy serves wherever it goes.
    const float SnappedArea = 40_000;

    readonly Dictionary<Key, KeptPixels> entries = [];
    long bytes;
    long frame;

    /// <summary>How an image was last drawn, which tells whether pixels of it would be used again.</summary>
    public struct History
    {
        public SKMatrix Matrix;
        public int StillFrames;
    }

    readonly record struct Key(Drawing Drawing, SKMatrix Matrix);

    /// <summary>Where the whole screen lies on the canvas in this frame.</summary>
    public SKRectI ScreenOnCanvas { get; set; }

    /// <summary>Whether the last drawing covered all of the screen with solid pixels, so that nothing before it shows.</summary>
    public bool Covered { get; set; }

    public void Draw(SKCanvas canvas, Drawing drawing, SKPaint? paint, ref History history)
    {
        var matrix = canvas.TotalMatrix;
        var covered = matrix.MapRect(drawing.Box);
        var area = covered.Width * covered.Height;
        var whole = new SKPoint(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        var shape = area > SnappedArea
            ? matrix with { TransX = 0, TransY = 0 }
            : matrix with { TransX = Quarter(matrix.TransX - whole.X), TransY = Quarter(matrix.TransY - whole.Y) };

        var unmoved = shape with { TransX = 0, TransY = 0 };

        // What is much larger than the screen is dear to keep, and the pauses within a zoom are too short to repay it. The screen, and
        // not the clip: a picture that a small window crops is no dearer for that.
        var isHuge = area > SnappedArea && area > 1.5f * ScreenOnCanvas.Width * ScreenOnCanvas.Height;
        var settled = isHuge ? HugeSettlesAfterFrames : SettlesAfterFrames;

        // Scenery and the other pictures that fill most of the screen, a backdrop or the rays behind a prize, are the dearest to draw
        // and nearly always hold still, so they need not prove that first: it would take two frames of drawing them as vectors.
        var isNewAndBig = history.Matrix == default
            && (drawing.Box.Width >= Screen.Width || area >= BigShare * ScreenOnCanvas.Width * ScreenOnCanvas.Height);
        history.StillFrames = isNewAndBig ? settled : unmoved == history.Matrix ? history.StillFrames + 1 : 0;
        history.Matrix = unmoved;

        var key = new Key(drawing, shape);
        if (!entries.TryGetValue(key, out var entry) && history.StillFrames >= settled && area < LargestArea)
            entry = Remember(key);
        if (entry is null)
        {
            canvas.DrawPicture(drawing.Picture, paint);
            return;
        }

        entry.LastUsed = frame;
        canvas.ResetMatrix();
        entry.Draw(canvas, whole, paint);
        Covered = paint is null && entry.Covers(ScreenOnCanvas, whole) && canvas.DeviceClipBounds.Contains(ScreenOnCanvas);
    }

    public void EndFrame()
    {
        frame++;
        if (bytes > Budget)
            Forget(usedBefore: frame - 1);
        else if (frame % 60 == 0)
            Forget(usedBefore: frame - ForgetAfterFrames);
    }

    public void Dispose() => Forget(usedBefore: long.MaxValue);

    // A small drawing that only slides is served by a few copies, a quarter of a pixel apart.
    static float Quarter(float pixels) => MathF.Round(pixels * 4) / 4;

    KeptPixels? Remember(Key key)
    {
        var bounds = SKRectI.Ceiling(key.Matrix.MapRect(key.Drawing.Box), outwards: true);
        var format = new SKImageInfo(bounds.Width, bounds.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        if (surface is null)
            return null;
        surface.Canvas.SetMatrix(key.Matrix with { TransX = key.Matrix.TransX - bounds.Left, TransY = key.Matrix.TransY - bounds.Top });
        surface.Canvas.DrawPicture(key.Drawing.Picture);

        using var pixels = surface.PeekPixels();
        var entry = entries[key] = new KeptPixels(pixels, bounds.Location);
        bytes += entry.Bytes;
        return entry;
    }

    void Forget(long usedBefore)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= usedBefore)
                continue;
            bytes -= entry.Bytes;
            entry.Dispose();
            entries.Remove(key);
        }
    }
}
