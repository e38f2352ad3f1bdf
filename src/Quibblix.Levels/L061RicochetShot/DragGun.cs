namespace Quibblix.Levels.L061;

/// <summary>The cop's gun hand: a press takes up the gun, the release lets it go. A drag from it aims, and moves nothing.</summary>
sealed class DragGun : LevelScript, IPressHandler, IDragHandler
{
    Level61Ctrl lvlCtrl => Controller<Level61Ctrl>();

    public void Pressed(Finger finger) => (lvlCtrl.isMouseDown, lvlCtrl.isGunDragging) = (true, true);

    public void Released(Finger finger) => lvlCtrl.isMouseDown = false;

    public void Dragged(Finger finger) { }
}
