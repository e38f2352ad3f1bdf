namespace Quibblix.Levels.L096;

/// <summary>
/// The pocket with the mask. It must be held for a moment before it can be dragged; the hold is needed once, and from then on every drag
/// moves it. Let go anywhere but at her mouth, it slips back without a cross.
/// </summary>
sealed class Lebel96Pocket : LevelScript, IPressHandler, ICrossingHandler, IDragHandler
{
    /// <summary>The name the drop area at her mouth knows it by.</summary>
    public const string Name = "PoketSpace";

    const double ReturnSeconds = 0.1;

    public float durationThreshold = 0.5f;

    /// <summary>For the scene's reactions to the hold, the press and the release.</summary>
    public event Action? onLongPress, onPointerDown, onPointerUp;

    public bool longPressTriggered { get; private set; }

    /// <summary>Whether it is on its way home.</summary>
    public bool isMoving { get; private set; }

    /// <summary>Its drawing, which the level makes untouchable while something flies home.</summary>
    public Graphic Picture => Node.Get<Graphic>();

    Level96Ctrl L96C => Controller<Level96Ctrl>();

    Vector2 home;
    bool isPointerDown;
    double timePressStarted;

    protected override void Begin()
    {
        Picture.TakesHits = false;
        After(1, () =>
        {
            home = Node.StagePosition;
            Picture.TakesHits = true;
        });
    }

    // A new press does not undo a hold that has fired.
    public void Pressed(Finger finger)
    {
        (timePressStarted, isPointerDown) = (Clock.Now, true);
        onPointerDown?.Invoke();
    }

    public void Released(Finger finger) => Up();

    public void FingerLeft(Finger finger) => Up();

    protected override void Step()
    {
        if (!isPointerDown || longPressTriggered || Clock.Since(timePressStarted) <= durationThreshold)
            return;
        longPressTriggered = true;
        onLongPress?.Invoke();
    }

    // It stays in its place among the level's things; only the drop must see through it.
    public void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        Node.TakesHits = false;
        home = Node.StagePosition;
    }

    public void Dragged(Finger finger)
    {
        if (!IsCompleted && longPressTriggered)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.TakesHits = true;
        isMoving = L96C.CtrlTweenDuration = true;
        Node.MoveTo(home, ReturnSeconds).Then(OnTweenComplete);
    }

    void OnTweenComplete() => isMoving = L96C.CtrlTweenDuration = DataManager.isInTouch = false;

    void Up()
    {
        isPointerDown = false;
        onPointerUp?.Invoke();
    }
}
