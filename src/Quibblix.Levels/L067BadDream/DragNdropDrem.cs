namespace Quibblix.Levels.L067;

/// <summary>
/// The dream, wider than the screen. After a long press on it, it slides sideways with the finger: to the right as far as the end of
/// the dream, where it stays, and to the left as far as it goes. Nothing moves it while a decoy is held.
/// </summary>
sealed class DragNdropDrem : ClickCtrl, IDragHandler
{
    const float Left = -4941, Right = -3000, Untouched = -4933;

    /// <summary>Whether a long press has been made on it; from then on it slides.</summary>
    public bool isDreamdrag { get; private set; }

    /// <summary>Whether it has reached its right end, where it stays.</summary>
    public bool isMoving { get; private set; }

    Leve67Ctrl Level => Controller<Leve67Ctrl>();

    /// <summary>Bound to the long press on the dream.</summary>
    public void DreamLongPress()
    {
        if (IsCompleted)
            return;
        isDreamdrag = true;
        Node["dream-land"].Perform(BadDreamClips.Rippling);
        Audio.PlaySoundLevel3(Sounds.Dream, 0.6f);
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!IsCompleted && !isDreamdrag)
            Node["dream-land"].Perform(BadDreamClips.Shimmering);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || DataManager.isInTouch || !isDreamdrag)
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
