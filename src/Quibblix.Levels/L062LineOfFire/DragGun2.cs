namespace Quibblix.Levels.L062;

/// <summary>The cop's gun hand: a press takes up the gun, the release lets it go. A drag from it aims, and moves nothing.</summary>
sealed class DragGun2 : LevelScript, IPressHandler, IDragHandler
{
    Level62Ctrl lvlCtrl => Controller<Level62Ctrl>();

    public void Pressed(Finger finger) => (lvlCtrl.isMouseDown, lvlCtrl.isGunDragging) = (true, true);

    public void Released(Finger finger) => lvlCtrl.isMouseDown = false;

    public void Dragged(Finger finger) { }
}
