namespace Quibblix.Game.Meta;

/// <summary>Reports each start of a level, by play position.</summary>
public sealed class LevelEventManager : Component, ILevelEvents
{
    public void LevelOpened(string EventName, int Where) => Device.Track("level_start", ("level_name", EventName), ("level_index", Where));

    public void LevelStarts()
    {
        Device.Track("LevelStarted", ("Level", DataManager.GetExcatLevelNumber()));
        App.Log("AnalyticsResult Ok");
    }
}
