namespace Quibblix.Levels.L060;

/// <summary>Anybody can be dragged, and so can the sign. Whoever a mark takes stays there for good. A tap gets a word or a wobble.</summary>
sealed class DragNdropQ : QuietItem
{
    public DragNdropQ() => Lifts = false;

    public Motion Reaction { get; init; } = Reactions.Wobble;
    public required Sound Voice { get; init; }

    /// <summary>Whether a mark has taken it in the drag under way.</summary>
    public bool isTargetReached;

    Node Look => Node.Part("look") ?? Node;

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld || IsMoving || finger.IsDragging || !Node.TakesHits)
            return;
        Look.Perform(Reaction);
        Audio.PlaySoundLevel2(Voice, 0.6f);
    }

    protected override void PickedUp()
    {
        isTargetReached = false;
        // The others stand in front of the marks, and must not catch the drop.
        HomeParent.TakesHits = false;
        Node.SiblingIndex = int.MaxValue;
    }

    protected override void LetGo()
    {
        HomeParent.TakesHits = true;
        if (isTargetReached)
            Node.TakesHits = false;
        else
            base.LetGo();
    }

    protected override void Returned()
    {
        Node.SiblingIndex = HomeIndex;
        Node.Perform(Reactions.Wobble);
    }
}
