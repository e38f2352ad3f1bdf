namespace Quibblix.Levels.L058;

/// <summary>
/// The bandit's gun. A long press takes hold of it, and while it is held a drag pushes it up or down; pushed high enough, the boy is
/// saved. It cannot be taken for the first second, nor from the shot until the boy is up again, and a shot makes it let go.
/// </summary>
sealed class GunCtrl : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>Heights of the gun, in stage units of the finger's way: at rest, the lowest and highest, and high enough.</summary>
    public const float Rest = -25, Lowest = -325, Highest = 250, Saved = 225;

    /// <summary>How long the gun must be held before it can be pushed.</summary>
    public const float HoldSeconds = 0.5f;

    /// <summary>How far the barrel turns up for each unit the gun is pushed up.</summary>
    const float DegreesPerUnit = 0.3f;

    /// <summary>A long press on the gun is in force.</summary>
    public bool Long { get; private set; }

    /// <summary>How high it has been pushed.</summary>
    public float Height { get; private set; } = Rest;

    /// <summary>From the shot until the boy is up again.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>How far the barrel is turned up from the boy, in degrees.</summary>
    public float Lift => (Height - Rest) * DegreesPerUnit;

    Level58Ctrl L58 => Controller<Level58Ctrl>();

    protected override void Begin()
    {
        Node.TakesHits = false;
        After(1, () => Node.TakesHits = !IsLocked);
    }

    /// <summary>The long press has fired.</summary>
    public void LongPress() => Long = !IsLocked && !IsCompleted;

    public void Released(Finger finger) => Long = false;

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !Long || IsLocked)
            return;
        if (Height is >= Lowest and <= Highest)
            Height = Math.Clamp(Height + finger.Delta.Y, Lowest, Highest);
        if (Height < Saved)
            return;
        (Node.TakesHits, Height) = (false, Highest);
        L58.Complete();
    }

    /// <summary>The shot: the gun is out of reach, and a push under way is over.</summary>
    public void Lock() => (IsLocked, Long, Node.TakesHits) = (true, false, false);

    /// <summary>Back at rest, to be taken again.</summary>
    public void Unlock() => (IsLocked, Height, Node.TakesHits) = (false, Rest, true);
}
