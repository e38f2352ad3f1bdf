namespace Quibblix.Levels.L095;

/// <summary>The bark: a finger that comes onto it five times within two seconds of the first shakes the tree.</summary>
sealed class Level95Tree : LevelScript, ICrossingHandler
{
    const int Rubs = 5;
    const float Window = 2;

    int mouseEnterCount;
    float timer;

    Level95Ctrl Level => Controller<Level95Ctrl>();

    public void FingerEntered(Finger finger)
    {
        if (IsCompleted)
            return;
        mouseEnterCount++;
        Level.Rub();
        if (mouseEnterCount >= Rubs)
            Level.ShakeTree();
    }

    protected override void Step()
    {
        if (mouseEnterCount == 0)
            return;
        timer += Clock.Delta;
        if (timer > Window)
            (mouseEnterCount, timer) = (0, 0);
    }
}
