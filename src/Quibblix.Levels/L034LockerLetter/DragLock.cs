namespace Quibblix.Levels.L034;

/// <summary>
/// The middle of the O: a long press loosens it, and it can then be dragged off the keyhole. Before that a tap only rocks it, and a drag
/// makes it shudder in its place.
/// </summary>
sealed class DragLock : LevelScript, IDragHandler, IPressHandler
{
    public required Node DropArea, CapDropArea;

    bool Press;

    public void LongPress()
    {
        Press = true;
        Node.ScaleTo(1.25f, 0.2).Eased(Ease.OutBack);
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel2(Sounds.Cork, 0.8f);
    }

    public void Tapped(Finger finger)
    {
        if (Press || IsCompleted)
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel1(Sounds.Tap, 0.5f);
    }

    public void DragBegan(Finger finger)
    {
        if (Press || IsCompleted)
            return;
        Node.Perform(Reactions.Shudder(5));
        Audio.PlaySoundLevel1(Sounds.Rattle, 0.35f);
    }

    public void Dragged(Finger finger)
    {
        if (Press)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        if (!Press)
            return;
        (Press, DropArea.TakesHits) = (false, true);
        Node.MoveTo(CapDropArea, 0.2);
        Node.ScaleTo(new Vector2(1.1f, 0.55f), 0.2);
    }
}
