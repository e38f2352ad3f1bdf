namespace Quibblix.Levels.L109;

/// <summary>A button of the scene's own that starts the level afresh.</summary>
sealed class Level109retrybtn : LevelScript
{
    public void retrybtn() => Restart();
}
