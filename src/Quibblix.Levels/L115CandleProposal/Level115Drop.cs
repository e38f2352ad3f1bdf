namespace Quibblix.Levels.L115;

/// <summary>Over the girl, once the room is dark: the wine dropped here is taken, anything else goes back by itself.</summary>
sealed class Level115Drop : LevelScript, IDropHandler
{
    public required Level115Ctrl lvlCtrl;

    public void Dropped(Node item, Finger finger)
    {
        if (item.Find<Level115Wine>() is not null && !IsCompleted)
            lvlCtrl.PlayHappyVideo();
    }
}
