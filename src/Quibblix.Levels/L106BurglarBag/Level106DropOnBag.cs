namespace Quibblix.Levels.L106;

/// <summary>The burglar's open sack: the money let go here is his.</summary>
sealed class Level106DropOnBag : LevelScript, IDropHandler
{
    public void Dropped(Node item, Finger finger)
    {
        if (item.Find<Level106Coin>() is null || IsCompleted)
            return;
        var level = Controller<Level106Ctrl>();
        level.isDroppedOnSlot = true;
        level.WrongSelection();
    }
}
