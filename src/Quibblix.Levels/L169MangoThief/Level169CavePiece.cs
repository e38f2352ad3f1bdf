namespace Quibblix.Levels.L169;

/// <summary>A clod of loose soil over the den. Each pass of a finger or of the trowel fades it; the fourth takes it away.</summary>
sealed class Level169CavePiece : LevelScript, ICrossingHandler
{
    public const int Passes = 4;

    public required Level169Ctrl LevelCtrl;
    public int index;
    public int touchCount = Passes;

    public void FingerEntered(Finger finger)
    {
        if (!IsCompleted)
            Rubbed();
    }

    public void Rubbed()
    {
        if (touchCount <= 0)
            return;
        if (--touchCount > 0)
        {
            Node.Alpha -= 0.25f;
            return;
        }
        Node.Discard();
        LevelCtrl.DeletePiece(index);
    }
}
