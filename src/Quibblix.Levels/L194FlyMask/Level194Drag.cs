namespace Quibblix.Levels.L194;

/// <summary>
/// The saddlebag. Held for a moment and pulled, it comes off the saddle and the fly mask inside slides out onto the horse's back,
/// once; let go, the bag flies back to the saddle and has to be held again before it moves. No mark is shown.
/// </summary>
sealed class Level194Drag : HoldToDrag
{
    const double Flight = 0.35, Back = 0.2;

    /// <summary>The mask inside, and where it slides out to.</summary>
    public required Node NewMasObj, TragetPos;

    public required Sound MaskAppearenceSound;

    /// <summary>Whether the phone vibrates when the bag is back; the player's setting is not asked.</summary>
    public bool isVibrate;

    Vector2 home;
    Node parent = null!;
    int index;
    bool isMoving, dragging, pulling;

    /// <summary>The mask is out of the bag.</summary>
    public bool StopMaskMove { get; private set; }

    Node Flap => Node["flap"];

    public Level194Drag()
    {
        durationThreshold = 0.15f;
        onPointerDown = () => Flap.TurnTo(-8, 0.1);
        onLongPress = () => Flap.TurnTo(StopMaskMove ? -8 : -22, 0.1);
        onPointerUp = () => Flap.TurnTo(0, 0.15);
    }

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving || dragging)
            return;
        ItemHeld = dragging = true;
        home = Node.StagePosition;
        if (Node.Parent != Overlay)
        {
            (parent, index) = (Node.Parent!, Node.SiblingIndex);
            Node.TakesHits = false;
            Node.MoveUnder(Overlay);
        }
    }

    public override void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || !dragging)
            return;
        if (!LongPressTriggered)
        {
            // Not held long enough: it tugs at its straps and stays.
            Node.Perform(Reactions.Shudder(2, seconds: 0.2));
            return;
        }
        Node.Shift(finger.Delta);
        if (!StopMaskMove && !pulling)
            PullMask();
    }

    public override void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted || !dragging)
            return;
        dragging = false;
        Node.TakesHits = true;
        isMoving = true;
        Node.MoveTo(home, Back).Then(Returned);
    }

    // Out it slides, once, growing to its size on the way.
    void PullMask()
    {
        pulling = true;
        Audio.PlaySoundLevel1(MaskAppearenceSound, 1);
        NewMasObj.MoveTo(TragetPos.StagePosition, Flight).Eased(Ease.OutBack);
        NewMasObj.ScaleTo(Vector2.One, Flight).Eased(Ease.OutBack).Then(() =>
        {
            StopMaskMove = true;
            NewMasObj.Get<Level194Mask>().Out();
        });
    }

    void Returned()
    {
        LongPressTriggered = false;
        if (Node.Parent == Overlay)
            Node.MoveUnder(parent, index);
        isMoving = false;
        Flap.TurnTo(0, 0.15);
        Node.Perform(Reactions.Bounce);
        if (isVibrate)
            Vibrate();
        ItemHeld = false;
    }
}
