namespace Quibblix.Levels.L038;

/// <summary>A stone. It counts from the moment it is lifted, and goes onto the branch wherever it is let go.</summary>
sealed class DragStone : DragAndDrop
{
    /// <summary>Its place on the branch, in its parent.</summary>
    public required Vector2 perch;

    /// <summary>Whether a shake would bring it down.</summary>
    public bool DragDone { get; private set; }

    public void Perch() => Node.Position = perch;

    /// <summary>A muddy stone sticks to the branch until it is lifted again.</summary>
    public void Muddy(bool muddy) => (DragDone, Node["mud"].Visible) = (!muddy, muddy);

    public override void DragBegan(Finger finger)
    {
        Node.TakesHits = false;
        Muddy(false);
    }

    public override void DragEnded(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.TakesHits = true;
        Perch();
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel2(Sounds.PutDown, 1);
    }
}
