namespace Quibblix.Levels.L106;

/// <summary>The drop area over the coin counter: the money let go here is safe.</summary>
sealed class Level106CoinDropArea : LevelScript, IDropHandler
{
    public void Dropped(Node item, Finger finger)
    {
        if (item.Find<Level106Coin>() is null || IsCompleted)
            return;
        var level = Controller<Level106Ctrl>();
        level.isDroppedOnSlot = true;
        level.RightSelection();
    }
}
