namespace Quibblix.Levels.L048;

/// <summary>A cloud: she is not up there. A tap puffs it up and shows a cross on it.</summary>
sealed class CloudTouch : LevelScript, IPressHandler
{
    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            Node.Perform(MotherDuckMoves.Puffing);
    }

    public void Released(Finger finger) => CrossAt(Node);
}
