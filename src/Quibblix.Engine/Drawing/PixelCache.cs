using System.Runtime.InteropServices;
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

    // A part that turns all the way round would need hundreds of poses: past this many, it is drawn from its vectors. So is a large
    // part, which is turned by steps too fine to come back to, and whose pixels are dear to make anew in each frame.
    const int MostPoses = 32;
    const float LargestPosed = SnappedArea;

    // Above this many pixels a moving drawing is snapped to whole pixels, so that one copy serves wherever it goes.
    const float SnappedArea = 40_000;

    readonly Dictionary<Key, KeptPixels> entries = [];
    readonly Dictionary<Drawing, int> poses = [];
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

    /// <param name="Posed">Whether the pixels are of a rounded pose of a part that moves.</param>
    readonly record struct Key(Drawing Drawing, SKMatrix Matrix, bool Posed = false);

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
        if (entry is null && history.Turns && area <= LargestPosed && DrawPosed(canvas, drawing, paint, matrix))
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

    // A part that turns or changes size, such as a nodding head or a swaying tree, would be drawn from its vectors in every frame that
    // it moves, and pixels drawn turned cost even more than that. Its pose is rounded to steps that shift no point of it by more than
    // half a pixel, and each pose is kept as pixels that are copied straight: a looping motion comes back to the same few poses.
    bool DrawPosed(SKCanvas canvas, Drawing drawing, SKPaint? paint, SKMatrix matrix)
    {
        var key = new Key(drawing, Posed(matrix, drawing.Box), Posed: true);
        if (!entries.TryGetValue(key, out var entry))
        {
            if (poses.GetValueOrDefault(drawing) >= MostPoses || (entry = Remember(key)) is null)
                return false;
            poses[drawing] = poses.GetValueOrDefault(drawing) + 1;
        }

        entry.LastUsed = frame;
        canvas.ResetMatrix();
        entry.Draw(canvas, new(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)), paint);
        return true;
    }

    /// <summary>The matrix's turn, sizes and slant, without its move, in steps of a pixel at the drawing's farthest corner.</summary>
    static SKMatrix Posed(SKMatrix matrix, SKRect box)
    {
        var (a, b, c, d) = (matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY);
        var reach = MathF.Max(MathF.Max(Reach(box.Left, box.Top), Reach(box.Right, box.Top)),
            MathF.Max(Reach(box.Left, box.Bottom), Reach(box.Right, box.Bottom)));

        // A step that rounds to a power of two stays the same as the size changes a little, so the poses keep falling on one grid.
        var step = 1 / MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(reach, 1))));
        var width = MathF.Sqrt(a * a + b * b);
        if (width == 0)
            return matrix with { TransX = 0, TransY = 0 };
        var (cos, sin) = (a / width, b / width);
        var (slant, height) = (c * cos + d * sin, d * cos - c * sin);

        var angle = Round(MathF.Atan2(sin, cos), step);
        width = MathF.Exp(Round(MathF.Log(width), step));
        height = MathF.CopySign(MathF.Exp(Round(MathF.Log(MathF.Abs(height) + 1e-9f), step)), height);
        slant = Round(slant, step * width);
        (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
        return new SKMatrix(width * cos, slant * cos - height * sin, 0, width * sin, slant * sin + height * cos, 0, 0, 0, 1);

        // How far a corner of the drawing lies from its origin on the canvas, across or down.
        float Reach(float x, float y) => MathF.Max(MathF.Abs(a * x + c * y), MathF.Abs(b * x + d * y));
    }

    static float Round(float value, float step) => MathF.Round(value / step) * step;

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
            if (key.Posed && --CollectionsMarshal.GetValueRefOrNullRef(poses, key.Drawing) == 0)
                poses.Remove(key.Drawing);
        }
    }
}
