namespace Quibblix.Levels.L109;

/// <summary>A button of the scene's own that starts the level afresh.</summary>
sealed class Level109RetryBtn : LevelScript
{
    public void RetryBtn() => Restart();
}
