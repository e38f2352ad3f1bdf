namespace Quibblix.Levels.L188;

/// <summary>
/// The little bamboo stick on the rocks. It is stuck fast: a hold works it loose, wiggling more and more, and from then on it follows
/// the finger. Let go anywhere but in the snake's open mouth, it goes back onto the rocks with a cross.
/// </summary>
sealed class BambooDrag : HoldToDrag, IContactHandler
{
    const float Wiggle = 9;
    const double ReturnSeconds = 0.2;

    /// <summary>Where it lies on the rocks.</summary>
    public required Node Home;

    /// <summary>The trigger in the snake's mouth.</summary>
    public required Node DropSlot;

    /// <summary>The stick has gone into the mouth.</summary>
    public bool Collided { get; private set; }

    bool dragging, rattling;

    Level188Ctrl L188 => Controller<Level188Ctrl>();

    protected override void Wake()
    {
        onPointerDown = () => rattling = false;
        onLongPress = Loosened;
    }

    /// <summary>The hold shows as it goes: the stick wiggles ever harder until it comes loose.</summary>
    protected override void Step()
    {
        base.Step();
        if (LongPressTriggered || IsCompleted)
            return;
        var share = HoldShare;
        Node.Angle = share > 0 ? Wiggle * share * MathF.Sin((float)Clock.Now * 40) : 0;
        if (share > 0.1f && !rattling)
        {
            rattling = true;
            Audio.PlaySoundLevel3(Sounds.Rattle, 0.5f);
        }
    }

    void Loosened()
    {
        if (IsCompleted)
            return;
        Node.Angle = 0;
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Pop, 0.7f);
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !dragging && !LongPressTriggered)
            Node.Perform(Reactions.Wobble);
    }

    public override void DragBegan(Finger finger)
    {
        dragging = true;
        Node.TakesHits = false;
        if (!LongPressTriggered && !IsCompleted)
            Node.Perform(Reactions.Shudder(4));
    }

    public override void Dragged(Finger finger)
    {
        if (!IsCompleted && LongPressTriggered)
            Node.Shift(finger.Delta);
    }

    public override void DragEnded(Finger finger)
    {
        dragging = false;
        Node.MoveTo(Home.StagePosition, ReturnSeconds).Then(() =>
        {
            Node.TakesHits = true;
            if (Collided)
                return;
            CrossAt(Node);
            Node.Perform(Reactions.Bounce);
        });
    }

    public void ContactBegan(Collider other)
    {
        if (other.Node != DropSlot || Collided || !dragging)
            return;
        Collided = true;
        Node.Alpha = 0;
        L188.Complete();
    }

    public void ContactEnded(Collider other) { }
}
