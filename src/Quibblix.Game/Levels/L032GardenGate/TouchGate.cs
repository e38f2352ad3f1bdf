namespace Quibblix.Game.Levels.L032;

/// <summary>The gate, which is switched on when the view is zoomed out.</summary>
sealed class TouchGate : Component, IPressHandler
{
    public void Released(Finger finger)
    {
        var level = Node.FindAbove<Level32Ctrl>()!;
        level.Complete |= !level.Used(finger);
    }
}
