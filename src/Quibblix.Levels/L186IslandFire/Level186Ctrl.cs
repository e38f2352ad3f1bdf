namespace Quibblix.Levels.L186;

/// <summary>The level's rules.</summary>
sealed class Level186Ctrl : LevelScript
{
    public required Node girl;

    protected override void Wake() => girl.OnPress(Win);

    void Win()
    {
        IsCompleted = true;
        girl.Perform(Moves.Cheer);
        Finish(tickAfter: 1, completeAfter: 1.5);
    }
}
