namespace Quibblix.Levels.L133;

/// <summary>Watches for the theft: the tick two seconds after the jar is taken, and the level done a second later.</summary>
sealed class Level133Ctrl : LevelScript
{
    bool isCheckWin;

    protected override void Begin()
    {
        Node.Tag = "level";
        IsCompleted = DataManager.isLevelWin = DataManager.isCoveredeyes = false;
    }

    protected override void Step()
    {
        if (!DataManager.isLevelWin || isCheckWin)
            return;
        isCheckWin = true;
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
