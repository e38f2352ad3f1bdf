namespace Quibblix.Game.Core;

/// <summary>The sender of the events that mark a level's start.</summary>
public interface ILevelEvents
{
    /// <summary>Reports that a level has been opened, by name and by number.</summary>
    void LevelOpened(string EventName, int Where);

    /// <summary>Reports that the current level has started.</summary>
    void LevelStarts();
}
