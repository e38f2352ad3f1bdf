namespace Quibblix.Levels.L129;

/// <summary>
/// Zooms the table about the point between the two fingers, up to about twice its size, with a ring between the fingers that
/// fills on the way to the size at which it can be moved. Closing them shrinks it again and slides it home, until the ants have
/// been found: from the moment the table is caught in its corner, it stays as it is.
/// </summary>
sealed class Level129Zoom : LevelScript
{
    public required Node Panel_zoom;

    /// <summary>The ants' trail: hidden until the table reaches its corner, and while a panel of the game covers the level.</summary>
    public required Node AntVideo;

    public float zoomModifierSpeed = 0.0011f;

    /// <summary>How many times faster than the fingers' travel the table scales, so that a mouse wheel gets there in ten notches.</summary>
    public const float Gain = 2.2f;

    /// <summary>The scale at which the table may be moved.</summary>
    public const float DragScale = 1.95f, Largest = 2, Smallest = 1;

    public const double HomeSeconds = 0.3;

    Vector2 Panel_zoomInitPos;
    Finger? first, second;
    ProgressRing? ring;
    double homeStarted = double.NegativeInfinity;

    /// <summary>Whether the table is still sliding home after a pinch: a drag meanwhile would fight the slide.</summary>
    public bool IsHoming => Clock.Since(homeStarted) < HomeSeconds;

    /// <summary>Zoomed in far enough to be moved; kept when the fingers lift.</summary>
    public bool ReadyForDrag { get; private set; }

    /// <summary>The ants are out: pinch and pan stop for good.</summary>
    public bool AntsOut { get; set; }

    /// <summary>The table is held in its corner and the ants are on their way: no pinch may send it home.</summary>
    public bool CornerReached { get; set; }

    public float Zoom => Panel_zoom.Scale.X;

    public bool Used(Finger finger) => finger == first || finger == second;

    protected override void Wake() => Panel_zoomInitPos = Panel_zoom.StagePosition;

    protected override void Step()
    {
        if (IsCompleted)
            return;
        AntVideo.Visible = AntsOut && !IsCovered;
        if (Stage.Touches.Count != 2)
            return;
        // Noted even once the table is fixed, so that a pinch's fingers are never taken for a click on a cup.
        var (a, b) = (Stage.Touches[0], Stage.Touches[1]);
        (first, second) = (a, b);
        if (AntsOut || CornerReached)
            return;

        var before = Vector2.Distance(a.StagePosition - a.Delta, b.StagePosition - b.Delta);
        var now = Vector2.Distance(a.StagePosition, b.StagePosition);
        var step = (a.Delta - b.Delta).Length() * zoomModifierSpeed * Gain;
        var centre = (a.StagePosition + b.StagePosition) / 2;

        if (before < now && Zoom < Largest)
            ZoomAbout(centre, Zoom + step);
        else if (before > now && Zoom > Smallest)
        {
            ZoomAbout(centre, Math.Max(Smallest, Zoom - step));
            Panel_zoom.MoveTo(Panel_zoomInitPos, HomeSeconds);
            homeStarted = Clock.Now;
        }
        ReadyForDrag = Zoom > DragScale;
        ShowHowFar(centre);
    }

    void ShowHowFar(Vector2 centre)
    {
        ring ??= Node.Attach(new ProgressRing());
        ring.Show(centre, (Zoom - Smallest) / (DragScale - Smallest));
        Cancel(ring.Hide);
        After(ReadyForDrag ? 0.5 : 0.8, ring.Hide);
    }

    // The point of the table under the fingers stays under them, as far as the table's edges allow.
    void ZoomAbout(Vector2 centre, float zoom)
    {
        var at = centre - (centre - Panel_zoom.StagePosition) * (zoom / Zoom);
        Panel_zoom.Scale = new(zoom);
        Panel_zoom.StagePosition = Level129Drag.Stops(zoom).Clamp(at);
    }
}
