namespace Quibblix.Levels.L076;

/// <summary>The boy's hands: of all the toys he keeps only the bubble blaster.</summary>
sealed class ToyDrop : LevelScript, IDropHandler
{
    public required Level76Ctrl L76;

    public void Dropped(Node item, Finger finger)
    {
        if (item.Name != DragToys.Gun || item.Get<DragToys>() is not { droped: false } gun)
            return;
        gun.droped = true;
        L76.ShowAnim();
    }
}
