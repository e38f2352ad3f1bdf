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
    bool isMoving, isLevelWin, isLevelWin2, dragging;

    public bool isHolding => longPressTriggered;

    protected override void Wake() => DataManager.isLeft137 = DataManager.isRight137 = false;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !isMoving)
            Node.Perform(Reactions.Wobble);
    }

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        DataManager.isInTouch = dragging = true;
        originalPos = Node.StagePosition;
        (parent, index) = (Node.Parent!, Node.SiblingIndex);
        Device.Log("@@ " + parent.Name);
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || !isHolding || !dragging)
            return;
        var x = Node.StagePosition.X + finger.Delta.X;
        if (x >= End || x <= -End)
        {
            Audio.PlaySoundLevel1(DragSound, 0.3f);
            x = Math.Clamp(x, -End, End);
        }
        Node.StagePosition = new(x, Track);
        if (isLevelWin || isLevelWin2)
            return;
        if (x <= -Side)
            (isLevelWin, DataManager.isLeft137) = (true, true);
        else if (x >= Side)
            (isLevelWin2, DataManager.isRight137) = (true, true);
        else
            return;
        // At a side for good: it neither moves nor takes a touch again.
        Node.TakesHits = false;
        isMoving = true;
        Audio.PlaySoundLevel2(Sounds.Whoosh, 0.5f);
    }

    public override void DragEnded(Finger finger)
    {
        DataManager.isInTouch = false;
        if (!dragging || IsCompleted)
            return;
        dragging = false;
        if (isLevelWin || isLevelWin2)
            return;
        isMoving = true;
        Node.MoveTo(originalPos, 0.2).Then(Returned);
    }

    void Returned()
    {
        Node.MoveUnder(parent, index);
        isMoving = DataManager.isInTouch = false;
        if (isVibrate)
            Vibrate();
    }
}
