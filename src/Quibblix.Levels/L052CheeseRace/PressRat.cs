namespace Quibblix.Levels.L052;

/// <summary>The big mouse's tail. While it is held he cannot walk on, and he squeaks.</summary>
sealed class PressRat : LevelScript, IPressHandler
{
    /// <summary>How long a video takes to start before it is shown.</summary>
    const double Start = 0.2;

    Level52Ctrl L52 => Controller<Level52Ctrl>();

    public void Pressed(Finger finger)
    {
        // Let go a moment ago, he is still held in the picture, and a new press does nothing.
        if (L52.BigRat3.Shown)
            return;
        (L52.BigMove, L52.PressTail) = (false, true);
        L52.BigRat3.Play();
        After(Start, () =>
        {
            L52.Show(L52.BigRat3, L52.BigRat1, L52.BigRat2);
            L52.BigSound2();
        });
    }

    public void Released(Finger finger)
    {
        (L52.BigMove, L52.PressTail) = (true, false);
        L52.BigRat1.Play();
        After(Start, () =>
        {
            L52.Show(L52.BigRat1, L52.BigRat3, L52.BigRat2);
            L52.QusSound();
        });
    }
}
