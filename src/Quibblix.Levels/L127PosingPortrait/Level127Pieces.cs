namespace Quibblix.Levels.L127;

/// <summary>
/// A portrait that would move with two fingers on both portraits at once, for the pinch of <see cref="level127ZoomCtrl"/>. The level
/// hears one finger, so a drag only counts and puts it back; a tap rocks the frame on its feet.
/// </summary>
abstract class Level127Piece : LevelScript, IPressHandler, IDragHandler
{
    public required level127ZoomCtrl L127ZC;

    Vector2 pos;

    protected abstract bool IsLeft { get; }

    protected override void Begin() => pos = Node.StagePosition;

    public void Pressed(Finger finger)
    {
        Hold(true);
        if (IsCompleted)
            return;
        Node.Perform(PosingPortraitClips.Rocking);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.5f);
    }

    public void Released(Finger finger)
    {
        Hold(false);
        L127ZC.ReadyforDoubleTouch = false;
    }

    public void DragBegan(Finger finger)
    {
        Node.TakesHits = false;
        DataManager.dragCount++;
    }

    public void Dragged(Finger finger)
    {
        if (L127ZC.ReadyforDoubleTouch)
            Move(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        Node.TakesHits = true;
        Node.StagePosition = pos;
    }

    protected abstract void Move(Vector2 delta);

    void Hold(bool held)
    {
        if (IsLeft)
            L127ZC.LeftDrag = held;
        else
            L127ZC.RightDrag = held;
    }
}

/// <summary>The left portrait: it would follow the finger in its parent's units.</summary>
sealed class Level127L : Level127Piece
{
    protected override bool IsLeft => true;

    protected override void Move(Vector2 delta) => Node.Position += delta;
}

/// <summary>The right portrait: it would follow the finger on the screen.</summary>
sealed class Level127R : Level127Piece
{
    protected override bool IsLeft => false;

    protected override void Move(Vector2 delta) => Node.Shift(delta);
}
