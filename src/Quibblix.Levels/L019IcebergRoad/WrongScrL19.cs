namespace Quibblix.Levels.L019;

/// <summary>Shows a cross on itself when it is pressed.</summary>
sealed class WrongScrL19 : LevelScript, IPressHandler
{
    public void Pressed(Finger finger) => CrossAt(Node);
}
