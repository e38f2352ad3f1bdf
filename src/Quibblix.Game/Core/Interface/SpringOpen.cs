namespace Quibblix.Game.Core;

/// <summary>
/// Darkens the screen and springs a popup open each time it is shown. It counts steps, so a frozen clock cannot hold it shut.
/// </summary>
public sealed class SpringOpen : Component
{
    const int Steps = 20;
    int step;

    public required Plate Dim { get; init; }

    public required Node Sheet { get; init; }

    protected override void SwitchedOn() => Show(0);

    protected override void Step()
    {
        if (step < Steps)
            Show(step + 1);
        Sheet.Visible = !HoldsOpenPopup();
    }

    // A sheet gives way to a popup of its own: two ribbons and two close buttons, one above the other, read as a muddle.
    bool HoldsOpenPopup()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child && child.Find<SpringOpen>() is not null)
                return true;
        }

        return false;
    }

    void Show(int next)
    {
        step = next;
        var progress = (float)step / Steps;
        Dim.Fill = Palette.Dim.WithAlpha((byte)(Palette.Dim.Alpha * Ease.Snap.At(progress)));
        Sheet.Scale = new(float.Lerp(0.5f, 1, Ease.OutBack.At(progress)));
    }
}
