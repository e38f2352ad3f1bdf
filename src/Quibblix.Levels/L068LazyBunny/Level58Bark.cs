namespace Quibblix.Levels.L068;

/// <summary>
/// One of the two leafy branches in front of the hive. It follows a drag only while both branches are held, within the crown of
/// the tree; pushed alone, it only rustles.
/// </summary>
abstract class Level58Bark : LevelScript, IPressHandler, IDragHandler
{
    const float Left = -151, Right = 350, Bottom = -151, Top = 105;

    public required Level58 L58;

    /// <summary>Tells the level whether this branch is held.</summary>
    protected abstract void Hold(bool held);

    public virtual void Pressed(Finger finger) => Hold(true);

    public void Released(Finger finger)
    {
        Hold(false);
        L58.ReadyforDoubleTouch = false;
    }

    public virtual void DragBegan(Finger finger)
    {
        if (!L58.ReadyforDoubleTouch)
            Node.Perform(LazyBunnyClips.Rustling);
    }

    public void Dragged(Finger finger)
    {
        if (!L58.ReadyforDoubleTouch || IsCompleted)
            return;
        Node.Shift(finger.Delta);
        var (x, y) = (Node.X, Node.Y);
        if (x <= Left)
            x = Left - 1;
        if (x >= Right)
            x = Right;
        if (y <= Bottom)
            y = Bottom - 1;
        if (y >= Top)
            y = Top - 1;
        Node.Position = new(x, y);
    }
}

/// <summary>The left branch, which rustles as it is pulled.</summary>
sealed class Level58LBark : Level58Bark
{
    public required Sound MoveObjs;

    protected override void Hold(bool held) => L58.LeftDrag = held;

    public override void DragBegan(Finger finger)
    {
        base.DragBegan(finger);
        Audio.PlaySoundLevel1(MoveObjs, 0.2f);
    }
}

/// <summary>The right branch.</summary>
sealed class Level58RBark : Level58Bark
{
    protected override void Hold(bool held) => L58.RightDrag = held;
}
