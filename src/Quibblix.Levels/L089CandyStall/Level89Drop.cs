namespace Quibblix.Levels.L089;

/// <summary>The vendor's cash tin, which takes the coin and nothing else.</summary>
sealed class Level89Drop : LevelScript, IDropHandler
{
    public void Dropped(Node item, Finger finger)
    {
        if (item.Name != "coin" || IsCompleted)
            return;
        DataManager.isDropedOnSlot = true;
        Controller<Level89Ctrl>().RightCoinDrop();
        item.Visible = false;
        Node.Active = false;
    }
}
