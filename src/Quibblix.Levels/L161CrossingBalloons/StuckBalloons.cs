namespace Quibblix.Levels.L161;

/// <summary>The balloons high up on the raised barrier: they bob at a touch, and pulled down they only tug at their strings, with a cross.</summary>
sealed class StuckBalloons : LevelScript, IPressHandler, IDragHandler
{
    static readonly Motion Bob = Motion.Lasting(0.6).Bob("", 10, 0.3, to: 0.6);
    static readonly Motion Tug = Reactions.Shudder(6);

    public required Action Reach;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(Bob);
        Audio.PlaySoundLevel3(Sounds.Squeak, 0.4f);
        Reach();
    }

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger) { }

    public void DragEnded(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Perform(Tug);
        CrossAt(Node);
    }
}
