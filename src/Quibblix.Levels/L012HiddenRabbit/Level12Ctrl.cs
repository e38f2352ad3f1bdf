namespace Quibblix.Levels.L012;

/// <summary>Counts the animals, and ends the level at the fifth.</summary>
sealed class Level12Ctrl : LevelScript
{
    const int Animals = 5;

    public int Count { get; private set; }

    /// <summary>An animal has been counted for the first time.</summary>
    public void CountOne()
    {
        if (IsCompleted || ++Count != Animals)
            return;
        IsCompleted = true;
        Finish(tickAfter: 0, completeAfter: 1);
    }
}
