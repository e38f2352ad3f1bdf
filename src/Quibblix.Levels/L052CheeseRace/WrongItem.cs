namespace Quibblix.Levels.L052;

/// <summary>A thing that is no help: a cross on it when the finger lifts, and a wobble.</summary>
sealed class WrongItem : LevelScript, IPressHandler
{
    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            Node.Perform(Reactions.Wobble);
    }

    public void Released(Finger finger) => CrossAt(Node);
}
