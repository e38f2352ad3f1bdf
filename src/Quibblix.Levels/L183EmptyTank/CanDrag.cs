namespace Quibblix.Levels.L183;

/// <summary>
/// The fuel can behind the tree. It is too heavy to snatch: only after a hold does it follow the finger, and from then on it always
/// does. Let go anywhere but at the open tank, it goes back behind the tree with a cross; at the tank it tips and pours.
/// </summary>
sealed class CanDrag : HoldToDrag
{
    /// <summary>Its size when it stands behind the tree, as a share of its size in the hand.</summary>
    public const float Resting = 0.6f;

    public required Node Anim, TargetPos;

    /// <summary>The open tank's filler, where it pours.</summary>
    public required Node Opening;

    /// <summary>Its size in the hand.</summary>
    public required float Size;

    /// <summary>The can has reached the open tank; it pours only once.</summary>
    public bool Collided { get; private set; }

    Vector2 home;
    int index;

    Level183Ctrl L183 => Controller<Level183Ctrl>();

    protected override void Wake() => Node.OnContact(Met);

    protected override void Begin()
    {
        (home, index) = (Node.StagePosition, Node.SiblingIndex);
    }

    public override void DragBegan(Finger finger)
    {
        if (!LongPressTriggered || IsCompleted || Collided)
            return;
        Node.Scale = new(Size);
        Node.BringToFront();
    }

    public override void Dragged(Finger finger)
    {
        if (LongPressTriggered && !IsCompleted && !Collided)
            Node.Shift(finger.Delta);
    }

    public override void DragEnded(Finger finger)
    {
        if (!LongPressTriggered || Collided)
            return;
        Node.Scale = new(Size * Resting);
        Node.TakesHits = false;
        Node.MoveTo(home, 0.2).Then(() =>
        {
            Node.TakesHits = true;
            Node.SiblingIndex = index;
            if (!Collided)
                CrossAt(Node);
        });
    }

    public override void Tapped(Finger finger)
    {
        // A quick tap cannot lift it: it only sloshes.
        if (!IsCompleted && !LongPressTriggered)
        {
            Node.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Splash, 0.4f);
        }
    }

    void Met(Node other)
    {
        // A second touch of the tank while it pours would start the ending twice.
        if (other != Opening || Collided || !LongPressTriggered)
            return;
        Collided = true;
        Anim.Active = true;
        Node.Alpha = 0;
        Node.TakesHits = false;
        L183.OilSoundFn();
        After(2.25, Comp);
    }

    void Comp()
    {
        Anim.Children[0].Active = false;
        Anim.Children[1].Angle = 0;
        Anim.MoveTo(TargetPos.StagePosition, 0.5);
        L183.Complete();
    }
}
