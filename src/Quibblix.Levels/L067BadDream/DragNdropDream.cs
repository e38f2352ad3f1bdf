namespace Quibblix.Levels.L067;

/// <summary>
/// The dream, wider than the screen. After a long press on it, it slides sideways with the finger: to the right as far as the end of
/// the dream, where it stays, and to the left as far as it goes. Nothing moves it while a decoy is held.
/// </summary>
sealed class DragNdropDream : ClickCtrl, IDragHandler
{
    const float Left = -4941, Right = -3000, Untouched = -4933;

    /// <summary>The picture of the dream's land, which ripples at a touch.</summary>
    public required Node land;

    /// <summary>Whether a long press has been made on it; from then on it slides.</summary>
    bool isDreamDrag;

    /// <summary>Whether it has reached its right end, where it stays.</summary>
    bool isMoving;

    Level67Ctrl Level => Controller<Level67Ctrl>();

    /// <summary>Bound to the long press on the dream.</summary>
    public void DreamLongPress()
    {
        if (IsCompleted)
            return;
        isDreamDrag = true;
        land.Perform(BadDreamClips.Rippling);
        Audio.PlaySoundLevel3(Sounds.Dream, 0.6f);
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!IsCompleted && !isDreamDrag)
            land.Perform(BadDreamClips.Shimmering);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || ItemHeld || !isDreamDrag)
            return;
        Node.Position = new Vector2(Node.X + finger.Delta.X, 0);
        if (Node.X <= Left)
        {
            Level.DreamMoved();
            Node.Position = new Vector2(Left, 0);
        }
        if (Node.X >= Right)
        {
            Level.DreamMoved();
            Node.Position = new Vector2(Right, 0);
            isMoving = true;
        }
        if (Node.X > Untouched)
            Level.DreamMoved();
    }
}
