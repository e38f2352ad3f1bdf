namespace Quibblix.Levels.Kit;

/// <summary>
/// A thing that is dragged and, unless a drop target completes the level, flies back with a cross.
/// A level's own kind of item derives from this, sets the options in its constructor and overrides the steps that differ.
/// </summary>
public class GameItem : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>Whether a cross shows at the end of a drag that solved nothing.</summary>
    public bool isWrongRequired = true;

    /// <summary>Whether the phone vibrates when the item is back. It never does while vibration is switched off.</summary>
    public bool isVibrate = true;

    /// <summary>Seconds after its start until it notes its place and can be touched.</summary>
    public double ReadyAfter { get; init; } = 1;

    /// <summary>Whether it is carried on the overlay, in front of everything.</summary>
    public bool Lifts { get; init; } = true;

    /// <summary>Whether, when it does not lift, it comes in front of its siblings while it is carried.</summary>
    public bool ToFront { get; init; }

    /// <summary>Whether it returns to where each drag began, rather than to where it first lay.</summary>
    public bool HomeAtEachDrag { get; init; }

    public double ReturnSeconds { get; init; } = 0.2;

    /// <summary>The part of the stage its origin is kept in.</summary>
    public Area? Borders { get; init; }

    /// <summary>Where it returns to, on the stage.</summary>
    public Vector2 OriginalPosition { get; set; }

    /// <summary>Whether it is on its way back; it cannot be dragged meanwhile.</summary>
    public bool IsMoving { get; protected set; }

    /// <summary>Whether a drag is under way.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>For a scene's reactions.</summary>
    public event Action? OnPickedUp, OnMissed, OnReturned;

    protected Node HomeParent { get; set; } = null!;
    protected int HomeIndex { get; set; }

    protected virtual bool CanDrag => !IsCompleted && !IsMoving;

    public virtual void Pressed(Finger finger) => ItemHeld = true;

    public virtual void Released(Finger finger) { }

    public virtual void Tapped(Finger finger) { }

    public void DragBegan(Finger finger)
    {
        if (!CanDrag || IsHeld)
            return;
        IsHeld = ItemHeld = true;
        (HomeParent, HomeIndex) = (Node.Parent!, Node.SiblingIndex);
        if (HomeAtEachDrag)
            OriginalPosition = Node.StagePosition;

        // So that the drop reaches what lies under it.
        Node.TakesHits = false;
        if (Lifts)
            Node.MoveUnder(Overlay);
        else if (ToFront)
            Node.SiblingIndex = HomeParent.Children.Count;
        PickedUp();
        OnPickedUp?.Invoke();
    }

    public void Dragged(Finger finger)
    {
        if (IsHeld && CanDrag)
            Follow(finger);
    }

    public void DragEnded(Finger finger) => EndDrag();

    /// <summary>Ends the drag and leaves the item where it is, back under its parent: for a target that accepts it.</summary>
    public void Settle()
    {
        IsHeld = ItemHeld = false;
        Node.TakesHits = true;
        PutBack();
    }

    /// <summary>Sends the item back to its place.</summary>
    public void FlyHome()
    {
        IsMoving = true;
        Node.MoveTo(OriginalPosition, ReturnSeconds).Then(OnTweenComplete);
    }

    /// <summary>When it can first be touched.</summary>
    protected virtual void BecameReady() { }

    /// <summary>When a drag has begun.</summary>
    protected virtual void PickedUp() { }

    /// <summary>At each step of a drag.</summary>
    protected virtual void Follow(Finger finger)
    {
        Node.Shift(finger.Delta);
        if (Borders is { } borders)
            Node.StagePosition = borders.Clamp(Node.StagePosition);
    }

    /// <summary>When a drag ends and the level is not completed.</summary>
    protected virtual void LetGo()
    {
        FlyHome();
        if (isWrongRequired)
            CrossAt(Node);
        OnMissed?.Invoke();
    }

    /// <summary>When it is back in its place.</summary>
    protected virtual void Returned() { }

    protected override void Begin()
    {
        Node.TakesHits = false;
        if (ReadyAfter > 0)
            After(ReadyAfter, BecomeReady);
        else
            BecomeReady();
    }

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            EndDrag();
    }

    void BecomeReady()
    {
        (OriginalPosition, HomeParent, HomeIndex) = (Node.StagePosition, Node.Parent!, Node.SiblingIndex);
        Node.TakesHits = true;
        BecameReady();
    }

    void EndDrag()
    {
        if (!IsHeld)
            return;
        IsHeld = ItemHeld = false;
        if (IsCompleted)
            return;
        Node.TakesHits = true;
        LetGo();
    }

    void OnTweenComplete()
    {
        PutBack();
        // It lands with a squash, so that a player sees a thing that can be moved again, not one that refused to be.
        Node.Perform(Reactions.Landing);
        IsMoving = ItemHeld = false;
        if (isVibrate)
            Vibrate();
        Returned();
        OnReturned?.Invoke();
    }

    void PutBack()
    {
        if (Node.Parent == Overlay)
            Node.MoveUnder(HomeParent, HomeIndex);
        else if (Node.Parent == HomeParent)
            Node.SiblingIndex = HomeIndex;
    }
}
