namespace Quibblix.Levels.L003;

/// <summary>Tells the level while the arrow is held.</summary>
sealed class DragArrow : LevelScript, IPressHandler
{
    Level3Ctrl Level => Controller<Level3Ctrl>();

    public void Pressed(Finger finger) => Level.isMouseDown = true;

    public void Released(Finger finger) => Level.isMouseDown = false;

    // A hidden arrow hears of no release.
    protected override void SwitchedOff() => Level.isMouseDown = false;
}
