namespace Quibblix.Levels.L045;

/// <summary>
/// The rocks by the rat. A drag rattles them but moves them only after a long press; then they slide anywhere along the bank, and
/// stay where they are let go.
/// </summary>
sealed class Level45Drag : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>The strip of the bank they keep to.</summary>
    const float Top = -178, Bottom = -361;

    public required Sound DragSound;

    public bool longPressTriggered;

    /// <summary>Bound to the long press on the rocks.</summary>
    public void LongPressed()
    {
        longPressTriggered = true;
        Node.Perform(Reactions.Shudder(6));
        Audio.PlaySoundLevel2(Sounds.Rattle, 0.8f);
    }

    public void Pressed(Finger finger) { }

    public void Released(Finger finger) { }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted)
            return;
        Audio.PlaySoundLevel1(DragSound, 0.15f);
        Node.TakesHits = false;
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !longPressTriggered)
            return;
        Node.Shift(finger.Delta);
        if (Node.Y >= Top + 1)
            Node.Y = Top;
        else if (Node.Y <= Bottom + 1)
            Node.Y = Bottom;
    }

    public void DragEnded(Finger finger)
    {
        if (!IsCompleted)
            Node.TakesHits = true;
    }
}
