namespace Quibblix.Levels.L137;

/// <summary>
/// The sun. Held for a second it comes loose and slides along its arc of sky, never past x = ±230; carried to ±200 it has reached
/// that side and stays there, low, for good. Let go sooner, it flies back to where the drag began.
/// </summary>
sealed class SunDrag137 : HoldToDrag
{
    public const float Track = 250, End = 230, Side = 200;

    public required Sound DragSound;

    /// <summary>Whether the phone vibrates when the sun is back.</summary>
    public bool isVibrate;

    Vector2 originalPos;
    Node parent = null!;
    int index;
    bool isMoving, atSide, dragging;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !isMoving)
            Node.Perform(Reactions.Wobble);
    }

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        ItemHeld = dragging = true;
        originalPos = Node.StagePosition;
        (parent, index) = (Node.Parent!, Node.SiblingIndex);
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || !LongPressTriggered || !dragging)
            return;
        var x = Node.StagePosition.X + finger.Delta.X;
        if (x >= End || x <= -End)
        {
            Audio.PlaySoundLevel1(DragSound, 0.3f);
            x = Math.Clamp(x, -End, End);
        }
        Node.StagePosition = new(x, Track);
        if (atSide || Math.Abs(x) < Side)
            return;
        // At a side for good: it neither moves nor takes a touch again.
        atSide = true;
        Controller<Level137Ctrl>().SunAt(x < 0 ? Direction.Left : Direction.Right);
        Node.TakesHits = false;
        isMoving = true;
        Audio.PlaySoundLevel2(Sounds.Whoosh, 0.5f);
    }

    public override void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (!dragging || IsCompleted)
            return;
        dragging = false;
        if (atSide)
            return;
        isMoving = true;
        Node.MoveTo(originalPos, 0.2).Then(Returned);
    }

    void Returned()
    {
        Node.MoveUnder(parent, index);
        isMoving = ItemHeld = false;
        if (isVibrate)
            Vibrate();
    }
}
