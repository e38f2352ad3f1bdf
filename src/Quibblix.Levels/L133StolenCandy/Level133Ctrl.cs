namespace Quibblix.Levels.L133;

/// <summary>What the girl sees and hears, and the theft: the tick two seconds after the jar is taken, and the level done a second later.</summary>
sealed class Level133Ctrl : LevelScript
{
    /// <summary>A finger covers her eyes.</summary>
    public bool EyesCovered;

    /// <summary>She is scolding a touch, and takes none meanwhile.</summary>
    public bool Scolding;

    /// <summary>Her question sound keeps quiet: her eyes have been covered, and a little after.</summary>
    public bool Hushed;

    bool stolen;

    /// <summary>The jar is gone.</summary>
    public void Stolen()
    {
        if (stolen)
            return;
        stolen = true;
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
