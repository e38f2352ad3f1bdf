namespace Quibblix.Levels.L119;

/// <summary>Notes in the log when a finger comes onto the axe, which players reach for more than anything else.</summary>
sealed class PointerEnterScr : LevelScript, ICrossingHandler
{
    public void FingerEntered(Finger finger)
    {
        if (Node.Name == "Axe")
            Device.Log("finger on the axe");
    }
}
