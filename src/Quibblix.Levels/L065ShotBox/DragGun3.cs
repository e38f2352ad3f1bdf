namespace Quibblix.Levels.L065;

/// <summary>The cop's gun hand: a press takes up the gun, the release lets it go. A drag from it aims and never moves the cop.</summary>
sealed class DragGun3 : LevelScript, IPressHandler, IDragHandler
{
    Level65Ctrl lvlCtrl => Controller<Level65Ctrl>();

    public void Pressed(Finger finger) => (lvlCtrl.isMouseDown, lvlCtrl.isGunDragging) = (true, true);

    public void Released(Finger finger) => lvlCtrl.isMouseDown = false;

    public void Dragged(Finger finger) { }
}
