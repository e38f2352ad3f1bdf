namespace Quibblix.Levels.L003;

/// <summary>Tells the level while the arrow is held.</summary>
sealed class DragArrow : LevelScript, IPressHandler
{
    Level3Ctrl lvlCtrl => Controller<Level3Ctrl>();

    public void Pressed(Finger finger) => lvlCtrl.isMouseDown = true;

    public void Released(Finger finger) => lvlCtrl.isMouseDown = false;

    // A hidden arrow hears of no release.
    protected override void SwitchedOff() => lvlCtrl.isMouseDown = false;
}
