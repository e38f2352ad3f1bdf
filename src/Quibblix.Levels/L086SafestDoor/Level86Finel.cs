namespace Quibblix.Levels.L086;

/// <summary>The treasure behind the laser door, which only the night lets anyone reach.</summary>
sealed class Level86Finel : LevelScript, IPressHandler
{
    public required Level86Ctrl L86Ct;

    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            L86Ct.Won();
    }
}
