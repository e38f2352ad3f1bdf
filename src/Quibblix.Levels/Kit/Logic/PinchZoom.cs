namespace Quibblix.Levels.Kit;

/// <summary>Scales a panel while exactly two fingers spread or close. The panel's backdrop must fill the screen at its smallest.</summary>
public class PinchZoom : LevelScript
{
    public required Node Panel_zoom;

    /// <summary>The change of scale for each unit that one finger moves against the other.</summary>
    public float zoomModifierSpeed = 0.0011f;

    /// <summary>
    /// How many times faster than the fingers' travel the panel scales, so that a long zoom reaches its goal in a few turns of a mouse
    /// wheel, whose fingers travel less than a hand's.
    /// </summary>
    public float Gain { get; init; } = 1;

    Finger? first, second;
    Vector2 startPosition;
    float startZoom;

    /// <summary>A step that would take the scale to this or below is dropped, unless it may pass or snaps.</summary>
    public float Smallest { get; init; } = 0.6f;

    /// <summary>The panel grows while it is smaller than this, so the last step may pass it. With 0 it only ever shrinks.</summary>
    public float Largest { get; init; } = 3;

    /// <summary>Whether the last shrinking step may pass <see cref="Smallest"/>.</summary>
    public bool PassesSmallest { get; init; }

    /// <summary>The scale the panel jumps to once it has reached <see cref="Smallest"/>.</summary>
    public float? SnapsTo { get; init; }

    /// <summary>How far the panel slides on the way from its first scale to its smallest, which makes room on one side.</summary>
    public Vector2 SlidesBy { get; init; }

    public float Zoom => Panel_zoom.Scale.X;

    protected virtual bool CanZoom => !IsCompleted && !IsCovered;

    /// <summary>Whether a finger is one of the latest pair, so that its lifting is not taken for a tap.</summary>
    public bool Used(Finger finger) => finger == first || finger == second;

    /// <summary>After each step with two fingers down, given by how much their gap grew: negative when they closed.</summary>
    protected virtual void Pinched(float spread) { }

    /// <summary>After each step that snapped the panel.</summary>
    protected virtual void Snapped() { }

    protected override void Wake() => (startPosition, startZoom) = (Panel_zoom.Position, Zoom);

    protected override void Step()
    {
        if (Stage.Touches.Count != 2)
            return;
        var (a, b) = (Stage.Touches[0], Stage.Touches[1]);
        if (a.Phase != FingerPhase.Lifted && b.Phase != FingerPhase.Lifted)
            (first, second) = (a, b);
        if (!CanZoom)
            return;

        var spread = Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        var step = (a.Delta - b.Delta).Length() * zoomModifierSpeed * Gain;
        if (spread > 0 && Zoom < Largest)
            ZoomTo(Zoom + step);
        else if (spread < 0 && (PassesSmallest || SnapsTo is not null ? Zoom : Zoom - step) > Smallest)
            ZoomTo(Zoom - step);
        if (SnapsTo is { } snapped && Zoom <= Smallest)
        {
            ZoomTo(snapped);
            Snapped();
        }

        Pinched(spread);
    }

    void ZoomTo(float zoom)
    {
        Panel_zoom.Scale = new(zoom);
        if (SlidesBy != Vector2.Zero)
            Panel_zoom.Position = startPosition + SlidesBy * Math.Clamp((startZoom - zoom) / (startZoom - Smallest), 0, 1);
    }
}
