namespace Quibblix.Levels.L093;

/// <summary>The moon, asleep low in the day sky. Moved a little and let go, it rises to its place by itself and night falls.</summary>
sealed class Level93MoonDrag : LevelScript, IDragHandler
{
    /// <summary>How far it rises in each step, in world units.</summary>
    const float Stride = 0.5f;

    public required Node moonpos;
    public required Level93Ctrl lvlCtrl;
    public required Sound stringsound;

    bool isDragged, isMoving, dragBegun;

    bool Refuses => IsCompleted || isMoving;

    public void DragBegan(Finger finger)
    {
        if (Refuses)
            return;
        dragBegun = true;
        Node.TakesHits = false;
    }

    public void Dragged(Finger finger)
    {
        if (Refuses)
            return;
        isDragged = true;
        Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger) => EndDrag();

    protected override void FocusChanged(bool focused)
    {
        if (!focused && dragBegun)
            EndDrag();
    }

    // A press that never moved it does nothing.
    void EndDrag()
    {
        if (IsCompleted || isMoving || !isDragged)
            return;
        Node.TakesHits = true;
        isMoving = true;
        MoveMoonToPos();
    }

    /// <summary>One step of the rise: wherever it was let go, it always reaches its place.</summary>
    public void MoveMoonToPos()
    {
        var (from, to) = (Node.WorldPosition, moonpos.WorldPosition);
        var way = to - from;
        Node.WorldPosition = way.Length() <= Stride ? to : from + Vector2.Normalize(way) * Stride;
        if (Vector2.DistanceSquared(Node.WorldPosition, to) < 1e-10f)
        {
            Audio.PlaySoundLevel2(stringsound, 1);
            After(0.2, NightMood);
        }
        else
            After(0.02, MoveMoonToPos);
    }

    public void NightMood() => lvlCtrl.DiscoMoodOn();
}
