namespace Quibblix.Levels.L097;

/// <summary>The place beside the cop or the thief, where the other of the two can be dropped.</summary>
sealed class ManDrop : LevelScript, IDropHandler
{
    public required DragMan wanted;
    public required AlphaVideoPlayer Answer;

    public void Dropped(Node item, Finger finger)
    {
        if (item != wanted.Node || !wanted.IsHeld)
            return;
        wanted.Settle();
        Node.TakesHits = false;
        Controller<Level97Ctrl>().Arrest(Answer);
    }

    // Open only while the right figure is carried, since it lies over the runners.
    protected override void Begin()
    {
        wanted.OnPickedUp += () => Node.TakesHits = true;
        wanted.OnReturned += () => Node.TakesHits = false;
    }
}
