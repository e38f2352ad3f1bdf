namespace Quibblix.Levels.L054;

/// <summary>The question sound: the rat's squeak, on every second time it peeks out of its hole.</summary>
sealed class Level54Sound : LevelScript
{
    int Count;

    Level54Ctrl Level => Controller<Level54Ctrl>();

    /// <summary>Called each time the rat peeks out. While the success or hint panel is up, the call does not count.</summary>
    public void QusSound()
    {
        if (Count % 2 == 0)
            Audio.PlaySoundLevel1(Level.Qus, 0.2f);
        if (!IsPanelShown)
            Count++;
    }
}
