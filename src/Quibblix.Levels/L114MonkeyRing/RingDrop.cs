namespace Quibblix.Levels.L114;

/// <summary>The girl's hand: it takes the ring, and nothing else.</summary>
sealed class RingDrop : LevelScript, IDropHandler
{
    public required Node Ring;

    public void Dropped(Node item, Finger finger)
    {
        if (item != Ring || IsCompleted)
            return;
        Ring.Get<DragRing>().Enabled = false;
        Ring.Active = false;
        Controller<Level114Ctrl>().Complete();
    }
}
