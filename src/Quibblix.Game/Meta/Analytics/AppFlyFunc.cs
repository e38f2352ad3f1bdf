namespace Quibblix.Game.Meta;

/// <summary>Remembers which play positions have been shown.</summary>
public sealed class AppFlyFunc : Component, ILevelProgress
{
    /// <summary>Marks the current position as shown and saves. The name is only for the log.</summary>
    public void LevelProgress(string LevelNo)
    {
        DataManager.isEventSend[DataManager.levelNumber] = true;
        App.Log($"{LevelNo} event sent: True");
        DataManager.SaveData();
    }
}
