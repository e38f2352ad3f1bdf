namespace Quibblix.Levels.L089;

/// <summary>The vendor's cash tin, which takes the coin and nothing else.</summary>
sealed class Level89Drop : LevelScript, IDropHandler
{
    public required Node coin;

    public void Dropped(Node item, Finger finger)
    {
        if (item != coin || IsCompleted)
            return;
        item.Get<Level89Drag>().droppedOnTin = true;
        Controller<Level89Ctrl>().RightCoinDrop();
        item.Visible = false;
        Node.Active = false;
    }
}
