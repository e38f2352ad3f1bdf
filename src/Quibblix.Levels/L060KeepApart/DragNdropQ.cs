namespace Quibblix.Levels.L060;

/// <summary>Anybody can be dragged, and so can the sign. Whoever a mark takes stays there for good.</summary>
sealed class DragNdropQ : QuietItem
{
    public DragNdropQ() => Lifts = false;

    protected override void PickedUp()
    {
        DataManager.isTargetReached = false;
        // The others stand in front of the marks, and must not catch the drop.
        parent.TakesHits = false;
        Node.SiblingIndex = int.MaxValue;
    }

    protected override void LetGo()
    {
        parent.TakesHits = true;
        if (DataManager.isTargetReached)
            Node.TakesHits = false;
        else
            base.LetGo();
    }

    protected override void Returned()
    {
        Node.SiblingIndex = index;
        Node.Perform(Reactions.Wobble);
    }
}
