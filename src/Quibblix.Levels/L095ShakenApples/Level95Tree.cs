namespace Quibblix.Levels.L095;

/// <summary>
/// The bark: a finger that comes onto it five times within two seconds of the first shakes the tree. A ring above the finger fills
/// with each stroke, and empties when the strokes come too slowly.
/// </summary>
sealed class Level95Tree : LevelScript, ICrossingHandler
{
    const int Rubs = 5;
    const float Window = 2;

    int mouseEnterCount;
    float timer;
    ProgressRing ring = null!;

    Level95Ctrl Level => Controller<Level95Ctrl>();

    public void FingerEntered(Finger finger)
    {
        if (IsCompleted)
            return;
        mouseEnterCount++;
        Level.Rub();
        ring.Show(finger.StagePosition, (float)mouseEnterCount / Rubs);
        if (mouseEnterCount >= Rubs)
        {
            ring.Hide();
            Level.ShakeTree();
        }
    }

    protected override void Wake() => ring = Node.Attach(new ProgressRing());

    protected override void Step()
    {
        if (mouseEnterCount == 0)
            return;
        timer += Clock.Delta;
        if (timer > Window)
        {
            (mouseEnterCount, timer) = (0, 0);
            ring.Hide();
        }
    }
}
