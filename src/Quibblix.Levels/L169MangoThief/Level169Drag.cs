namespace Quibblix.Levels.L169;

/// <summary>
/// The squirrel, held for half a second, climbs its tree as far as it is pulled. Let go on the way it slides back down; at the top it
/// stays to keep watch, and climbs no more.
/// </summary>
sealed class Level169Drag : HoldToDrag
{
    /// <summary>Its height in the climb, from the foot of the tree to the top.</summary>
    public const float Foot = -284, Top = 0;

    public bool isVibrate;

    public bool StopDrag { get; private set; }

    Vector2 startPosition;
    bool flyingBack, held;

    public required Level169Zoom Zoom;

    public Level169Drag() => durationThreshold = 0.5f;

    protected override void Wake() => onPointerDown = () => ItemHeld = true;

    protected override void Step()
    {
        base.Step();
        if (StopDrag)
            Enabled = false;
    }

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || flyingBack || Zoom.Used(finger))
            return;
        held = ItemHeld = true;
        startPosition = Node.Position;
    }

    public override void Dragged(Finger finger)
    {
        if (!held || !LongPressTriggered || IsCompleted || flyingBack || StopDrag)
            return;
        var y = Math.Clamp(Node.Position.Y + finger.Delta.Y / Node.Parent!.StageScale.Y, Foot, Top);
        Node.Position = new(0, y);
        if (y < Top)
            return;
        StopDrag = true;
        Node.Perform(MangoThiefClips.Watching);
    }

    public override void DragEnded(Finger finger)
    {
        if (!held || IsCompleted)
            return;
        held = false;
        if (StopDrag)
            return;
        flyingBack = true;
        Node.SlideTo(startPosition, 0.2).Then(() =>
        {
            flyingBack = ItemHeld = false;
            if (isVibrate)
                Vibrate();
        });
    }
}
