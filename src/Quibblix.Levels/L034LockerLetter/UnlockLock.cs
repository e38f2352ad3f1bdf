namespace Quibblix.Levels.L034;

/// <summary>A place to take hold of the handle, which then follows the finger round the hub. Its node lies on the hub.</summary>
sealed class UnlockLock : LevelScript, IPressHandler, IDragHandler
{
    public const float OpenAngle = 80;

    const float CatchAngle = 70;

    public required Node Lever;
    public required Level34Ctrl L34;
    public required Sound LockerSound;

    /// <summary>The directions from the hub, in degrees, in which the finger moves the handle.</summary>
    public required (float From, float To) window;

    /// <summary>From the finger's direction to the handle's angle.</summary>
    public required float offset;

    public void Pressed(Finger finger) => Audio.PlaySoundLevel1(LockerSound, 0.5f);

    public void Dragged(Finger finger)
    {
        var way = finger.StagePosition - Node.StagePosition;
        var angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        if (angle >= window.From && angle <= window.To)
            Lever.Angle = angle + offset;
    }

    public void Released(Finger finger)
    {
        if (Lever.Angle < CatchAngle)
            return;
        Lever.Angle = OpenAngle;
        L34.HandleTurned();
    }
}
