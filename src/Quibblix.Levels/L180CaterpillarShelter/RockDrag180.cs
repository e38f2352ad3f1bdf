namespace Quibblix.Levels.L180;

/// <summary>
/// The front stone of the heap. Too heavy to shift at once: it shivers under a finger, and a hold of a second frees it for that same
/// touch, whose drag then shifts the whole heap, sideways or up. Let go, the heap rolls aside to its place and stays there.
/// </summary>
sealed class RockDrag180 : LevelScript, IPressHandler, IDragHandler
{
    public required Node rockpos;

    /// <summary>Whether a hold has freed this touch's drag.</summary>
    public bool Movable { get; private set; }

    /// <summary>Whether a drag has shifted the heap.</summary>
    public bool MoveRock { get; private set; }

    Level180Ctrl Level => Controller<Level180Ctrl>();

    Node Pile => Node.Parent!;

    /// <summary>Bound to the hold on the stone.</summary>
    public void LongPressed()
    {
        if (IsCompleted || Movable)
            return;
        Movable = true;
        Audio.PlaySoundLevel3(Sounds.Creak, 0.7f);
        Pile.Perform(Reactions.Bounce);
    }

    public void Pressed(Finger finger)
    {
        ItemHeld = true;
        if (!IsCompleted)
            Node.Perform(CaterpillarShelterClips.Straining);
    }

    public void Released(Finger finger) => Movable = false;

    public void Tapped(Finger finger) { }

    public void DragBegan(Finger finger)
    {
        if (!IsCompleted && Movable)
            ItemHeld = true;
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !Movable)
            return;
        MoveRock = true;
        Pile.Shift(new(finger.Delta.X, Math.Max(finger.Delta.Y, 0)));
    }

    public void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (!MoveRock)
        {
            // Pulled before it was freed: it rocks and settles back, too heavy.
            if (!IsCompleted)
            {
                Pile.Perform(Reactions.Shudder(4));
                Audio.PlaySoundLevel3(Sounds.Child.Effort, 0.6f);
            }
            return;
        }
        Node.TakesHits = false;
        Audio.PlaySoundLevel3(Sounds.Roll, 0.6f);
        Pile.MoveTo(rockpos.StagePosition, 0.2).Then(() =>
        {
            Movable = false;
            Node.Perform(Reactions.Shudder(3));
            Level.RockMoved();
        });
    }
}
