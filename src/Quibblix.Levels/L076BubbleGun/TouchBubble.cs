namespace Quibblix.Levels.L076;

/// <summary>The bubble that can be caught: it takes touches only while it is up.</summary>
sealed class TouchBubble : LevelScript, IPressHandler
{
    public required Level76Ctrl L76;

    public void Released(Finger finger) => L76.Complete();
}
