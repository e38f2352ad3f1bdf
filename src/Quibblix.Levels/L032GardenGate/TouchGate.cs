namespace Quibblix.Levels.L032;

/// <summary>The gate, which is switched on when the view is zoomed out.</summary>
sealed class TouchGate : LevelScript, IPressHandler
{
    public void Released(Finger finger)
    {
        var level = Controller<Level32Ctrl>();
        level.Complete |= !level.Used(finger);
    }
}
