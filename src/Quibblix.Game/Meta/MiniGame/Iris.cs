namespace Quibblix.Game.Meta;

/// <summary>The round wipe of old cartoons, which hides the cut from one scene to the next.</summary>
public sealed class Iris : Graphic
{
    /// <summary>How long it takes to open or close.</summary>
    public const float Seconds = 0.4f;

    const float Reach = 800;

    float openness;
    int direction = -1;

    public static SKColor Colour => Palette.Violet.Face;

    public void Open() => direction = 1;

    public void Close() => direction = -1;

    protected override void SwitchedOff() => (openness, direction) = (0, -1);

    protected override void Step() => openness = Math.Clamp(openness + direction * (float)Clock.Delta / Seconds, 0, 1);

    protected override void Paint(SKCanvas canvas)
    {
        if (openness == 1)
            return;
        var hole = Reach * Ease.Smooth.At(openness);
        canvas.DrawCircle(0, 0, hole + Reach / 2, Paints.Stroke(Colour, Reach));
        canvas.DrawCircle(0, 0, hole, Paints.Stroke(Palette.Ink, Math.Min(hole, 10)));
    }
}
