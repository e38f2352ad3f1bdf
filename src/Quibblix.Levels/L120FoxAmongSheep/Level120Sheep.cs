namespace Quibblix.Levels.L120;

/// <summary>
/// One of the two sheep that can be knocked together. It must be held for a moment first; from then on it slides sideways with the
/// finger, and flies home with a cross when it is let go without a knock.
/// </summary>
abstract class Level120Sheep : LevelScript, IPressHandler, IDragHandler
{
    const float HoldSeconds = 0.2f;
    const double ReturnSeconds = 0.2;

    public bool isWrongRequired = true;
    public bool isVibrate;

    /// <summary>Whether it has once been held long enough: it is never needed again.</summary>
    bool isEligibleToDrag;

    /// <summary>Knocked: it does not follow the finger until it is home again.</summary>
    public bool hit;

    /// <summary>Whether it is on its way home.</summary>
    bool isMoving;

    /// <summary>Where it flies home to, on the stage.</summary>
    Vector2 originalPos;

    protected Level120Ctrl Level => Controller<Level120Ctrl>();

    Node parent = null!;
    int index;
    bool isMouseDown;
    float timer;

    /// <summary>Whether, besides the common rules, it must not move now.</summary>
    protected virtual bool Frozen => false;

    protected override void Begin()
    {
        Node.TakesHits = false;
        After(1, () =>
        {
            (parent, index, originalPos) = (Node.Parent!, Node.SiblingIndex, Node.StagePosition);
            Node.TakesHits = true;
        });
    }

    public void Pressed(Finger finger) => (isMouseDown, timer) = (true, 0);

    public void Released(Finger finger) => (isMouseDown, timer) = (false, 0);

    protected override void Step()
    {
        if (!isMouseDown)
            return;
        timer += Clock.Delta;
        if (timer > HoldSeconds)
            isEligibleToDrag = true;
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving || !isEligibleToDrag)
            return;
        originalPos = Node.StagePosition;
        if (Node.Parent == Overlay)
            return;
        (parent, index) = (Node.Parent!, Node.SiblingIndex);
        Node.TakesHits = false;
        Node.MoveUnder(Overlay);
    }

    // Sideways only: it keeps its height.
    public void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || Level.IsSheepFightVideoPlaying || !isEligibleToDrag || hit || Frozen)
            return;
        Node.Shift(new(finger.Delta.X, 0));
    }

    public void DragEnded(Finger finger)
    {
        if (IsCompleted || !isEligibleToDrag || Frozen)
            return;
        Node.TakesHits = true;
        isMoving = true;

        // After a knock it stays where it is: the knock sends it home.
        if (Level.IsSheepFightVideoPlaying)
            return;
        Node.MoveTo(originalPos, ReturnSeconds).Then(OnTweenComplete);
        if (isWrongRequired)
            CrossAt(Node);
    }

    /// <summary>Home without a cross, at the end of a knock.</summary>
    public void DragObjectBackToOriginalPos()
    {
        Node.TakesHits = true;
        isMoving = true;
        Level.IsSheepFightVideoPlaying = false;
        Node.MoveTo(originalPos, ReturnSeconds).Then(OnTweenComplete);
    }

    /// <summary>When it is home.</summary>
    protected virtual void Homed() { }

    void OnTweenComplete()
    {
        if (Node.Parent == Overlay)
            Node.MoveUnder(parent, index);
        else
            Node.SiblingIndex = index;
        (isMoving, hit) = (false, false);
        Homed();
        if (isVibrate)
            Vibrate();
    }
}
