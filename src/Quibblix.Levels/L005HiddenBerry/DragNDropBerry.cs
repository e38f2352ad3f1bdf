namespace Quibblix.Levels.L005;

/// <summary>A fruit in the basket. Any drag puts it on its plate and shows its name; a mere tap is wrong.</summary>
sealed class DragNDropBerry : DragAndDrop, IPressHandler
{
    /// <summary>How low it can be dragged: no deeper than it lies in the basket.</summary>
    public const float Lowest = -110;

    public required Node DropArea, nameTag;
    public required Sound DragSound;

    public void Released(Finger finger)
    {
        if (finger.IsDragging)
            return;
        CrossAt(Node);
        Node.Perform(Reactions.Wobble);
    }

    public override void DragBegan(Finger finger) => Node.BringToFront();

    public override void Dragged(Finger finger)
    {
        base.Dragged(finger);
        Node.Y = Math.Max(Node.Y, Lowest);
    }

    public override void DragEnded(Finger finger)
    {
        (Node.StagePosition, Node.TakesHits, nameTag.Active) = (DropArea.StagePosition, false, true);
        Node.Perform(HiddenBerryMoves.Landing);
        After(0.05, () => Audio.PlaySoundLevel1(DragSound, 1));
    }
}
