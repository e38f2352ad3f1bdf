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
    const int TurnedBorder = 2;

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

        /// <summary>Whether it has turned or changed its size since it last settled.</summary>
        public bool Turns;
    }

    /// <param name="Turned">Whether the pixels are drawn upright and then turned and scaled as a whole.</param>
    readonly record struct Key(Drawing Drawing, SKMatrix Matrix, bool Turned = false);

    /// <summary>How many copies are kept.</summary>
    internal int Count => entries.Count;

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
        var wasDrawn = history.Matrix != default;
        history.StillFrames = isNewAndBig ? settled : unmoved == history.Matrix ? history.StillFrames + 1 : 0;
        history.Matrix = unmoved;
        history.Turns = history.StillFrames < settled && (history.Turns || (wasDrawn && history.StillFrames == 0));

        var key = new Key(drawing, shape);
        if (!entries.TryGetValue(key, out var entry) && history.StillFrames >= settled && area < LargestArea)
            entry = Remember(key);
        if (entry is null && history.Turns && !isHuge && DrawTurned(canvas, drawing, paint, matrix))
            return;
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

    // A part that turns or grows, such as a nodding head or a swaying tree, would be drawn from its vectors in every frame that it
    // moves. It is drawn once upright, at a size a little above its own, and those pixels are turned and scaled as a whole, softer by
    // a fraction of a pixel; once it holds still, it is kept sharp as before.
    bool DrawTurned(SKCanvas canvas, Drawing drawing, SKPaint? paint, SKMatrix matrix)
    {
        var upright = SKMatrix.CreateScale(Grown(matrix.ScaleX, matrix.SkewY), Grown(matrix.SkewX, matrix.ScaleY));
        var key = new Key(drawing, upright, Turned: true);
        if (!entries.TryGetValue(key, out var entry) && (entry = Remember(key)) is null)
            return false;

        entry.LastUsed = frame;
        canvas.SetMatrix(matrix.PreConcat(upright.Invert()));
        entry.DrawTurned(canvas, paint);
        return true;
    }

    // The length of an axis, rounded up to the next of eight steps an octave: the pixels are only ever shrunk, by at most a twelfth,
    // which keeps them sharp, and a part that pulses between two sizes is served by two copies.
    static float Grown(float x, float y) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(MathF.Sqrt(x * x + y * y), 1e-3f)) * 8) / 8);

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

        // Turned pixels need a clear border, or their edges would be cut hard instead of smoothed.
        if (key.Turned)
            bounds.Inflate(TurnedBorder, TurnedBorder);
        var format = new SKImageInfo(bounds.Width, bounds.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        if (surface is null)
            return null;
        surface.Canvas.SetMatrix(key.Matrix with { TransX = key.Matrix.TransX - bounds.Left, TransY = key.Matrix.TransY - bounds.Top });
        surface.Canvas.DrawPicture(key.Drawing.Picture);

        using var pixels = surface.PeekPixels();
        var entry = entries[key] = new KeptPixels(pixels, bounds.Location, whole: key.Turned);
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
