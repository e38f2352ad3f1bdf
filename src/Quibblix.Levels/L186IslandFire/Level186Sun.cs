namespace Quibblix.Levels.L186;

/// <summary>
/// The thick round bottom of the broken bottle. It must be held a moment before it moves, and once freed it moves with every drag
/// and stays where it is let go. Brought onto the sand right under the sun, it stays there for good.
/// </summary>
sealed class Level186Sun : HoldToDrag, IContactHandler
{
    public required Node UnderTheSun;

    /// <summary>It has reached the place under the sun.</summary>
    public bool IsUnderTheSun { get; private set; }

    readonly ProgressRing ring = new();
    bool dragging, freed;

    public Level186Sun() => durationThreshold = 0.2f;

    protected override void Wake()
    {
        Node.With(ring);
        onPointerDown = () => ItemHeld = true;
        onPointerUp = () =>
        {
            if (!dragging)
                ItemHeld = false;
        };
        onLongPress = () =>
        {
            ring.Hide();
            Audio.PlaySoundLevel3(Sounds.PickUp, 0.6f);
        };
    }

    protected override void Step()
    {
        base.Step();
        if (IsPointerDown && !LongPressTriggered && !IsCompleted)
            ring.Show(Node.StagePosition, HoldShare);
        else
            ring.Hide();
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsUnderTheSun)
            Node.Perform(Reactions.Wobble);
    }

    public override void DragBegan(Finger finger)
    {
        if (IsUnderTheSun || IsCompleted)
            return;
        dragging = ItemHeld = true;
        // A drag begun before the hold has freed it does not move it, however long it then goes on.
        freed = LongPressTriggered;
        Node.TakesHits = false;
        if (!LongPressTriggered)
            Node.Perform(Reactions.Shudder(4));
    }

    public override void Dragged(Finger finger)
    {
        if (dragging && freed && !IsUnderTheSun && !IsCompleted)
            Node.Shift(finger.Delta);
    }

    public override void DragEnded(Finger finger)
    {
        if (!dragging)
            return;
        dragging = ItemHeld = false;
        Node.TakesHits = true;
        if (!IsCompleted && !IsUnderTheSun)
            Node.Perform(Reactions.Bounce);
    }

    public void ContactBegan(Collider other)
    {
        if (other.Node != UnderTheSun || IsUnderTheSun || !dragging || !freed)
            return;
        IsUnderTheSun = true;
        dragging = ItemHeld = false;
        Node.TakesHits = true;
        Node["shine"].Active = true;
    }

    public void ContactEnded(Collider other) { }
}
