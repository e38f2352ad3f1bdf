namespace Quibblix.Levels.L101;

/// <summary>The space above the boy's gun: anything that comes into it, as the gun's nozzle does when it is pushed up, is noted.</summary>
sealed class TouchCtrl101 : LevelScript, IContactHandler
{
    public void ContactBegan(Collider other) => Level101Ctrl.isDragingUp = true;

    public void ContactEnded(Collider other) => Level101Ctrl.isDragingUp = false;
}
