using SkiaSharp;

namespace Quibblix.Engine;

/// <summary>Lets a graphic that is drawn in code use the <see cref="PixelCache"/> for as long as its look stays the same.</summary>
/// <typeparam name="TLook">Everything that decides what is drawn.</typeparam>
sealed class Stamp<TLook>(Graphic graphic, Action<SKCanvas> draw) where TLook : struct, IEquatable<TLook>
{
    TLook last;
    Drawing? drawing;
    PixelCache.History history;

    public void Paint(SKCanvas canvas, TLook look)
    {
        if (look.Equals(last))
        {
            graphic.Stage.Pixels.Draw(canvas, drawing ??= Drawing.Record(graphic.PaintedArea.ToCanvas(), draw), null, ref history);
            return;
        }
        (last, drawing, history) = (look, null, default);
        draw(canvas);
    }
}
