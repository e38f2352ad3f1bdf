namespace Quibblix.Levels.L034;

/// <summary>The middle of the O: a long press loosens it, and it can then be dragged off the keyhole.</summary>
sealed class DragLock : LevelScript, IDragHandler
{
    public required Node DropArea, CapDropAre;

    bool Press;

    public void LongPress()
    {
        Press = true;
        Node.ScaleTo(1.25f, 0.2).Eased(Ease.OutBack);
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel2(Sounds.Cork, 0.8f);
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
        Node.MoveTo(CapDropAre, 0.2);
        Node.ScaleTo(new Vector2(1.1f, 0.55f), 0.2);
    }
}
