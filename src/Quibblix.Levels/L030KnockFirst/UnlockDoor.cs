namespace Quibblix.Levels.L030;

/// <summary>The handle. It points at the finger for up to 30 degrees below level, and has to be let go at 20 or more.</summary>
sealed class UnlockDoor : LevelScript, IPressHandler, IDragHandler
{
    const int Samples = 32;

    public required Level30Ctrl level;

    public void Pressed(Finger finger) => PointAt(finger.StagePosition);

    // All along the finger's way: a quick mouse crosses the whole range between two steps.
    public void Dragged(Finger finger)
    {
        for (var sample = Samples - 1; sample >= 0; sample--)
            PointAt(finger.StagePosition - finger.Delta * sample / Samples);
    }

    public void Released(Finger finger)
    {
        if (IsCompleted)
            return;
        if (Node.Angle is > 0 and <= 340 && level.Count >= Level30Ctrl.KnocksNeeded)
        {
            level.Open();
            return;
        }

        Node.Angle = 0;
        level.Refuse();
    }

    void PointAt(Vector2 point)
    {
        var way = point - Node.StagePosition;
        if (float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) is >= -30 and <= 0 and var angle)
            Node.Angle = angle;
    }
}
