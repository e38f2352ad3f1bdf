namespace Quibblix.Levels.L129;

/// <summary>
/// Moves the zoomed table at twice the finger's speed, within stops that keep its edges off the screen. Caught by the right and
/// the upper stop at once, it shows its lower left corner, and the ants come out there a moment later.
/// </summary>
sealed class Level129Drag : LevelScript, IDragHandler
{
    public required Level129Zoom L29D;
    public required Level129Ctrl L129C;
    public required Node AntVid;

    public const double RevealAfter = 0.3;

    const float Hair = 0.5f;

    /// <summary>Where the table's middle may go at a scale: no further than keeps the screen covered.</summary>
    public static Area Stops(float zoom)
    {
        var reach = Screen.Size / 2 * Math.Max(0, zoom - 1);
        return new(-reach, reach);
    }

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || L29D.AntsOut || L29D.CornerReached || !L29D.ReadyForDrag || L29D.IsHoming || Stage.Touches.Count != 1 || L29D.Used(finger))
            return;
        var stops = Stops(L29D.Zoom);
        var wanted = Node.StagePosition + finger.Delta * 2;
        Node.StagePosition = stops.Clamp(wanted);
        // Held against a stop it already lies on counts as caught there: its place read back may differ by a hair.
        if (wanted.X >= stops.Max.X - Hair && wanted.Y >= stops.Max.Y - Hair)
            Run(LateForVideoActive());
    }

    IEnumerable<Wait> LateForVideoActive()
    {
        L29D.CornerReached = true;
        yield return Wait.Seconds(RevealAfter);
        L29D.AntsOut = true;
        AntVid.Visible = true;
        L129C.PlayAntSound();
    }

    public void DragEnded(Finger finger) { }
}
