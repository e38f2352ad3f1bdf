namespace Quibblix.Levels.L129;

/// <summary>The sweet cup takes clicks, and tells the controller of each.</summary>
sealed class SweetCup : LevelScript, IPressHandler
{
    public void Tapped(Finger finger) => Controller<Level129Ctrl>().CupClicked(finger);
}
