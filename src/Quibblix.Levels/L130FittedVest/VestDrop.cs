namespace Quibblix.Levels.L130;

/// <summary>The place on the boy's chest where the vest goes on.</summary>
sealed class VestDrop : LevelScript, IDropHandler
{
    public void Dropped(Node item, Finger finger)
    {
        var level = Controller<Level130Ctrl>();
        // Only a vest that was carried here: a finger of a pinch that lifts over him brings nothing.
        if (item != level.Vest || IsCompleted || !level.VestItem.IsHeld)
            return;
        level.VestItem.Settle();
        level.VestItem.Enabled = false;
        item.MoveUnder(level.Boy.Node);
        item.StagePosition = level.VestPos.StagePosition;
        Node.TakesHits = false;
        level.Zoom.Enabled = true;
        item.TakesHits = true;
        level.VestOn();
    }
}
