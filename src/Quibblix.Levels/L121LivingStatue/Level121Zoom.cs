namespace Quibblix.Levels.L121;

/// <summary>
/// Stretches the air conditioner while two fingers hold its two halves and move apart. Just past its own size it springs to
/// nearly twice as big, once, and its power button comes alive.
/// </summary>
sealed class Level121Zoom : LevelScript, IHeldHalves
{
    const float Largest = 2, Smallest = 1, Threshold = 1.01f, Snapped = 1.8f;

    public float touchesPrevPosDifference, touchesCurPosDifference;
    public float zoomModifier;
    public Vector3 zoomVector;
    public Vector2 firstTouchPrevPos, secondTouchPrevPos;

    /// <summary>The change of scale for each unit that one finger moves against the other.</summary>
    public float zoomModifierSpeed = 0.0011f;

    public required Node Panel_zoom;

    /// <summary>The two halves, whose pictures stop taking fingers once the stretch is done.</summary>
    public required Node Obj1, Obj2;

    public required Sound ZoomSound;

    public bool ReadyforDoubleTouch { get; set; }

    public bool LeftDrag { get; set; }

    public bool RightDrag { get; set; }

    /// <summary>Whether the stretch is done and the power button may be pressed.</summary>
    public bool ReadyForButtonClick;

    bool restrictBool;

    /// <summary>When the stretch is done, once: the power button may come alive.</summary>
    public event Action? Stretched;

    /// <summary>Whether the pinch has stopped for good.</summary>
    public bool StopZoom { get; private set; }

    float Zoom => Panel_zoom.Scale.X;

    protected override void Step()
    {
        if (LeftDrag && RightDrag)
            ReadyforDoubleTouch = true;
        if (IsCompleted || Stage.Touches.Count != 2 || !ReadyforDoubleTouch || StopZoom)
            return;

        var (first, second) = (Stage.Touches[0], Stage.Touches[1]);
        (firstTouchPrevPos, secondTouchPrevPos) = (first.Position - first.Delta, second.Position - second.Delta);
        touchesPrevPosDifference = Vector2.Distance(firstTouchPrevPos, secondTouchPrevPos);
        touchesCurPosDifference = Vector2.Distance(first.Position, second.Position);
        zoomModifier = (first.Delta - second.Delta).Length() * zoomModifierSpeed;
        zoomVector = new(zoomModifier, zoomModifier, 0);

        // Either bound may be passed by the one step that reaches it.
        if (touchesPrevPosDifference < touchesCurPosDifference && Zoom < Largest)
            ScaleBy(zoomModifier);
        if (touchesPrevPosDifference > touchesCurPosDifference && Zoom > Smallest)
            ScaleBy(-zoomModifier);

        if (Zoom > Threshold && !restrictBool)
        {
            SnapToSize();
            ReadyForButtonClick = restrictBool = StopZoom = true;
            Stretched?.Invoke();
        }
        else if (Zoom <= Threshold)
            ReadyForButtonClick = false;
    }

    void ScaleBy(float change) => Panel_zoom.Scale += new Vector2(change);

    /// <summary>The snap once the stretch is done.</summary>
    void SnapToSize()
    {
        foreach (var half in (Node[])[Obj1, Obj2])
        {
            Level121Half.StopTakingFingers(half);
            half.Get<Level121Half>().Rejoin();
        }
        Audio.PlaySoundLevel1(ZoomSound, 1);
        Panel_zoom.ScaleTo(Snapped, 0.2).Eased(Ease.OutBack);
    }
}
