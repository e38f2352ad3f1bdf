namespace Quibblix.Game.Core;

/// <summary>The keeper of which play positions have been shown, which the manager tells once for each position.</summary>
public interface ILevelProgress
{
    /// <summary>Marks the current position as shown; the name is only for the log.</summary>
    void LevelProgress(string LevelNo);
}
