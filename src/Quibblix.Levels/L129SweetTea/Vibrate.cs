namespace Quibblix.Levels.L129;

/// <summary>A cup buzzes in the hand as it is let go, as a real one would clink on its saucer.</summary>
sealed class Vibrate : LevelScript, IPressHandler
{
    public void Released(Finger finger) => LevelScript.Vibrate();
}
