namespace Quibblix.Levels.L163;

/// <summary>
/// The sun. It stays in the sky unless it has been held first; each new press must hold again. Let go in the sky, it flies back to
/// where the drag began with a cross; brought down to the sea, it sets.
/// </summary>
sealed class SunDrag : HoldToDrag, IContactHandler
{
    const double ReturnSeconds = 0.2;

    // It swells a little as it comes free: a swell, not a hop, so that where a drag begins is where it rests.
    static readonly Motion Freed = Motion.Lasting(0.3).Scale("", (0, 1), (0.15, 1.12), (0.3, 1));

    public required Node Sea;

    public bool isWrongRequired = true;

    public bool IsMoving { get; private set; }

    Level163Ctrl Level => Controller<Level163Ctrl>();

    Vector2 start;
    bool dragging;
    readonly ProgressRing ring = new();

    protected override void Wake()
    {
        Node.With(ring);
        onPointerDown = () => ItemHeld = true;
        // A lifted finger forgets its hold: each press must hold again. A drag forgets it at its end.
        onPointerUp = () =>
        {
            ring.Hide();
            if (!dragging)
                LongPressTriggered = false;
        };
        onLongPress = () =>
        {
            ring.Hide();
            Node.Perform(Freed);
            Audio.PlaySoundLevel3(Sounds.Pop, 0.6f);
        };
    }

    // The hold shows as it goes: a ring fills and the sun's rays turn faster.
    protected override void Step()
    {
        base.Step();
        if (IsPointerDown && !LongPressTriggered && !IsCompleted)
            ring.Show(Node.StagePosition, HoldShare);
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !dragging)
            Node.Perform(Reactions.Wobble);
    }

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || IsMoving)
            return;
        (dragging, ItemHeld, start) = (true, true, Node.StagePosition);
        if (!LongPressTriggered)
            Node.Perform(Reactions.Shudder(4));
    }

    public override void Dragged(Finger finger)
    {
        if (dragging && LongPressTriggered && !IsCompleted && !IsMoving)
            Node.Shift(finger.Delta);
    }

    public override void DragEnded(Finger finger)
    {
        if (!dragging)
            return;
        (dragging, ItemHeld) = (false, false);
        LongPressTriggered = false;
        if (IsCompleted || !Node.Active)
            return;
        IsMoving = true;
        Node.MoveTo(start, ReturnSeconds).Then(() =>
        {
            IsMoving = false;
            Node.Perform(Reactions.Bounce);
        });
        if (isWrongRequired)
            CrossAt(Node);
    }

    public void ContactBegan(Collider other)
    {
        if (other.Node != Sea || !dragging)
            return;
        (dragging, ItemHeld) = (false, false);
        Level.SunGone();
        Audio.PlaySoundLevel3(Sounds.Splash, 0.6f);
        // It sinks below the waves before it is gone.
        Node.TakesHits = false;
        Node.MoveTo(new Vector2(Node.StagePosition.X, -60), 0.6).Then(() => Node.Active = false);
        Node.FadeTo(0, 0.6);
    }

    public void ContactEnded(Collider other) { }
}
