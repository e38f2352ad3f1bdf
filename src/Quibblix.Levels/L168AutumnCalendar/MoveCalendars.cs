namespace Quibblix.Levels.L168;

/// <summary>
/// A page of the calendar. Pulled, it tears off with a rip and follows the finger; let go anywhere, the wind takes it, and it flutters
/// down onto the grass over three seconds. Letting go of the page before September is what brings autumn.
/// </summary>
class MoveCalendars : LevelScript, IPressHandler, IDragHandler
{
    const double Flight = 3;
    static readonly Motion Flap = Motion.Lasting(0.4).Turn("", (0, 0), (0.12, -5), (0.26, 3), (0.4, 0));

    /// <summary>Where it lands, and how it lies there.</summary>
    public required Node TargetPos;

    public required Level168Ctrl L168;

    /// <summary>Whether letting go of this page brings autumn: the page before September.</summary>
    public bool IsLastSummerPage { get; init; }

    Node? ParentObj;
    int index;

    /// <summary>Whether a pull tears the page off.</summary>
    protected virtual bool CanTear => true;

    public virtual void Pressed(Finger finger)
    {
        if (CanTear && !IsCompleted)
            Node.Perform(Flap);
    }

    public virtual void Released(Finger finger) { }

    public void DragBegan(Finger finger)
    {
        if (!CanTear)
            return;
        // Caught again in flight, it is already above everything and keeps the place it came from.
        if (Node.Parent != Overlay)
        {
            (ParentObj, index) = (Node.Parent!, Node.SiblingIndex);
            Node.MoveUnder(Overlay);
        }
        Node.CancelTweens();
        Node.TakesHits = false;
        L168.EraseSoundFn();
    }

    public void Dragged(Finger finger)
    {
        if (CanTear && !IsCompleted)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        if (!CanTear)
            return;
        Node.TakesHits = true;
        FlyAway();
        if (IsLastSummerPage)
            L168.Complete();
    }

    // Up on the wind first, then down to the grass, rocking from side to side less and less.
    void FlyAway()
    {
        var (from, to) = (Node.StagePosition, TargetPos.StagePosition);
        var (fromAngle, toAngle, fromScale) = (Upright(Node.Angle), Upright(TargetPos.Angle), Node.Scale);
        Node.Over(Flight, share =>
        {
            var eased = 1 - (1 - share) * (1 - share);
            var rocking = MathF.Sin(share * MathF.PI * 5) * (1 - share);
            Node.StagePosition = Vector2.Lerp(from, to, eased) + new Vector2(40 * rocking, 140 * MathF.Sin(share * MathF.PI));
            Node.Angle = float.Lerp(fromAngle, toAngle, eased) + 18 * rocking;
            Node.Scale = Vector2.Lerp(fromScale, TargetPos.Scale, eased);
        }).Then(Landed);
    }

    static float Upright(float angle) => angle > 180 ? angle - 360 : angle;

    void Landed()
    {
        if (ParentObj is { } parent)
            Node.MoveUnder(parent, index);
    }
}
