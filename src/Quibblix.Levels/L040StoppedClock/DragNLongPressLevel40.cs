namespace Quibblix.Levels.L040;

/// <summary>The blue book. It is stuck until it has had a long press; once moved, it is put down on the floor.</summary>
sealed class DragNLongPressLevel40 : DragAndDrop
{
    public required Vector2 DropArea;

    bool isLongPress;

    public void BookLongPress()
    {
        if (isLongPress)
            return;
        isLongPress = true;
        Node.Perform(StoppedClockClips.Loosened);
        Audio.PlaySoundLevel1(Sounds.Cork, 0.6f);
    }

    public override void Pressed(Finger finger)
    {
        if (!isLongPress)
            Node.Perform(Reactions.Wobble);
    }

    public override void Dragged(Finger finger)
    {
        if (isLongPress)
            base.Dragged(finger);
    }

    public override void DragEnded(Finger finger)
    {
        if (isLongPress)
            Node.At(DropArea).Perform(Reactions.Bounce);
    }
}
