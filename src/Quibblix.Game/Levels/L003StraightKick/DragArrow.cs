namespace Quibblix.Game.Levels.L003;

/// <summary>Tells the level while the arrow is held.</summary>
sealed class DragArrow : Component, IPressHandler
{
    Level3Ctrl lvlCtrl = null!;

    public void Pressed(Finger finger) => lvlCtrl.isMouseDown = true;

    public void Released(Finger finger) => lvlCtrl.isMouseDown = false;

    protected override void Wake() => lvlCtrl = Node.FindAbove<Level3Ctrl>()!;

    // A hidden arrow hears of no release.
    protected override void SwitchedOff() => lvlCtrl.isMouseDown = false;
}
