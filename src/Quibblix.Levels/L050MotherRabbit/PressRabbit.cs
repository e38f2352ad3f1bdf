namespace Quibblix.Levels.L050;

/// <summary>
/// The mother's ears. A drag moves them only after a long press has taken hold of them; let go after moving, they are set down at
/// one place. The mother hangs from them meanwhile.
/// </summary>
sealed class PressRabbit : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>Where the ears are set down.</summary>
    public required Node DropArea;

    Level50Ctrl Level => Controller<Level50Ctrl>();

    Node ParentObj = null!;
    int index;

    /// <summary>The long press on the ears has fired.</summary>
    public void OnLongPress()
    {
        if (!IsCompleted)
            Level.longpress = true;
    }

    /// <summary>Lifting the finger ends the hold: the next drag needs a new long press.</summary>
    public void Released(Finger finger)
    {
        if (Level.Drag)
            Level.SetDown();
        Level.longpress = false;
    }

    public void DragBegan(Finger finger)
    {
        (ParentObj, index) = (Node.Parent!, Node.SiblingIndex);
        Node.TakesHits = false;
        Node.MoveUnder(Overlay);
    }

    public void Dragged(Finger finger)
    {
        if (!Level.longpress)
            return;
        Node.Shift(finger.Delta);
        Level.Lift();
    }

    public void DragEnded(Finger finger)
    {
        Node.TakesHits = true;
        Node.MoveUnder(ParentObj, index);
        if (Level.Drag)
            Node.StagePosition = DropArea.StagePosition;
    }
}
