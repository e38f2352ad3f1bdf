namespace Quibblix.Levels.L052;

/// <summary>The big mouse's tail. While it is held he cannot walk on, and he squeaks.</summary>
sealed class PressRat : LevelScript, IPressHandler
{
    /// <summary>How long a video takes to start before it is shown.</summary>
    const double Start = 0.2;

    Level52Ctrl Level => Controller<Level52Ctrl>();

    public void Pressed(Finger finger)
    {
        // Let go a moment ago, he is still held in the picture, and a new press does nothing.
        if (Level.BigRat3.Shown)
            return;
        (Level.BigMove, Level.PressTail) = (false, true);
        Level.BigRat3.Play();
        After(Start, () =>
        {
            Level.Show(Level.BigRat3, Level.BigRat1, Level.BigRat2);
            Level.BigSound2();
        });
    }

    public void Released(Finger finger)
    {
        (Level.BigMove, Level.PressTail) = (true, false);
        Level.BigRat1.Play();
        After(Start, () =>
        {
            Level.Show(Level.BigRat1, Level.BigRat3, Level.BigRat2);
            Level.QusSound();
        });
    }
}
