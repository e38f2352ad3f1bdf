namespace Quibblix.Levels.L099;

/// <summary>
/// A rock. It does not budge until a rock or the bush has been held; from then on every rock and the bush can be dragged, and each
/// lands on its own place aside when let go.
/// </summary>
class DragNdrop99 : DragAndDrop
{
    static readonly Motion Loosened = Motion.Lasting(0.45).MoveY("", (0, 0), (0.15, 14, Ease.Out), (0.45, 0, Ease.OutBack));

    /// <summary>Where it goes when it is let go, and in front of what: the spot's place among its siblings.</summary>
    public required Node DropArea;

    public required Sound DragAud99;

    bool once;

    Level99Ctrl Level => Controller<Level99Ctrl>();

    /// <summary>Bound to its hold.</summary>
    public void Loosen()
    {
        if (IsCompleted)
            return;
        Level.isCaplongpress = true;
        Node.Perform(Loosened);
        Audio.PlaySoundLevel2(Sounds.Crack, 0.5f);
    }

    // Until it has been loosened, a push only rocks it.
    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!Level.isCaplongpress && !IsCompleted)
            Node.Perform(Reactions.Shudder(3));
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || !Level.isCaplongpress)
            return;
        DragSound();
        base.Dragged(finger);
    }

    public override void DragEnded(Finger finger)
    {
        if (!Level.isCaplongpress)
            return;
        Node.StagePosition = DropArea.StagePosition;
        Node.SiblingIndex = DropArea.SiblingIndex + 1;
        Node.Perform(Reactions.Bounce);
    }

    /// <summary>A rock scrapes once, as it starts to move.</summary>
    protected virtual void DragSound()
    {
        if (once)
            return;
        once = true;
        Audio.PlaySoundLevel1(DragAud99, 0.7f);
    }
}
