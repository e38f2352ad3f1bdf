namespace Quibblix.Levels.L076;

/// <summary>The boy's hands: of all the toys he keeps only the bubble blaster.</summary>
sealed class ToyDrop : LevelScript, IDropHandler
{
    public required Level76Ctrl L76;
    public required Node gun;

    public void Dropped(Node item, Finger finger)
    {
        if (item != gun || item.Get<DragToys>() is not { dropped: false } toy)
            return;
        toy.dropped = true;
        L76.ShowAnim();
    }
}
