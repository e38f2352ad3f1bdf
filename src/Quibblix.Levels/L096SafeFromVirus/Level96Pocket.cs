namespace Quibblix.Levels.L096;

/// <summary>
/// The pocket with the mask. It must be held for a moment before it can be dragged; the hold is needed once, and from then on every drag
/// moves it. Let go anywhere but at her mouth, it slips back without a cross.
/// </summary>
sealed class Level96Pocket : HoldToDrag
{
    /// <summary>Its name, which the player knows it by.</summary>
    public const string Name = "PoketSpace";

    const double ReturnSeconds = 0.1;

    public Level96Pocket() => durationThreshold = 0.5f;

    /// <summary>Whether it is on its way home.</summary>
    bool isMoving;

    /// <summary>Its drawing, which the level makes untouchable while something flies home.</summary>
    public Graphic Picture => Node.Get<Graphic>();

    Level96Ctrl L96C => Controller<Level96Ctrl>();

    Vector2 home;

    protected override void Begin()
    {
        Picture.TakesHits = false;
        After(1, () =>
        {
            home = Node.StagePosition;
            Picture.TakesHits = true;
        });
    }

    // It stays in its place among the level's things; only the drop must see through it.
    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        Node.TakesHits = false;
        home = Node.StagePosition;
    }

    public override void Dragged(Finger finger)
    {
        if (!IsCompleted && LongPressTriggered)
            Node.Shift(finger.Delta);
    }

    public override void DragEnded(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.TakesHits = true;
        isMoving = L96C.CtrlTweenDuration = true;
        Node.MoveTo(home, ReturnSeconds).Then(OnTweenComplete);
    }

    void OnTweenComplete() => isMoving = L96C.CtrlTweenDuration = ItemHeld = false;
}
