namespace Quibblix.Levels.L102;

/// <summary>A stop on the zip, which tells when the finger comes over it.</summary>
sealed class Level102Colli : LevelScript, ICrossingHandler
{
    /// <summary>Its place on the zip, from the top.</summary>
    public required int index;

    /// <summary>Whether the finger has passed it in the present attempt.</summary>
    public bool isCollided;

    Level102Ctrl Level => Controller<Level102Ctrl>();

    public void FingerEntered(Finger finger)
    {
        isCollided = true;
        Level.CheckLevelComplete(index);
    }
}
