namespace Quibblix.Levels.L004;

/// <summary>The rival: a cross when she is pressed, and another when she is let go.</summary>
sealed class Level04Wrong : LevelScript, IPressHandler
{
    public void Pressed(Finger finger) => CrossAt(Node);

    public void Released(Finger finger) => CrossAt(Node);
}
