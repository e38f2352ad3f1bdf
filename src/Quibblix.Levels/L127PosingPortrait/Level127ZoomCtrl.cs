namespace Quibblix.Levels.L127;

/// <summary>Scales the gallery between one and two times with two fingers, but only while both portraits are held.</summary>
sealed class Level127ZoomCtrl : LevelScript, IHeldHalves
{
    const float Largest = 2, Smallest = 1;

    public required Node Panel_zoom;
    public float zoomModifierSpeed = 0.0011f;

    public bool ReadyforDoubleTouch { get; set; }

    public bool LeftDrag { get; set; }

    public bool RightDrag { get; set; }

    protected override void Step()
    {
        if (LeftDrag && RightDrag)
            ReadyforDoubleTouch = true;
        if (IsCompleted || Stage.Touches.Count != 2 || !ReadyforDoubleTouch)
            return;
        var (first, second) = (Stage.Touches[0], Stage.Touches[1]);
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var now = Vector2.Distance(first.Position, second.Position);
        var zoom = (first.Delta - second.Delta).Length() * zoomModifierSpeed;

        // It may pass either bound by one step.
        if (before < now && Panel_zoom.Scale.X < Largest)
            Panel_zoom.Scale += new Vector2(zoom);
        else if (before > now && Panel_zoom.Scale.X > Smallest)
            Panel_zoom.Scale -= new Vector2(zoom);
    }
}
