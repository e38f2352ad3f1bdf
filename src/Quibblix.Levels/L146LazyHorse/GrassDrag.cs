namespace Quibblix.Levels.L146;

/// <summary>
/// The grass on the cart. It comes loose only after a long press. At the horse's mouth it is eaten if it stays there; taken on from
/// there it leads the horse, and at the far end the horse has been moved.
/// </summary>
sealed class GrassDrag : QuietItem
{
    /// <summary>Seconds at its mouth before the horse eats it.</summary>
    const float duration = 3;

    public required Level146Ctrl L146;
    /// <summary>The horse's mouth, the place ahead of its nose, and the far end it is to be led to.</summary>
    public required Node Collider1, Collider2, Collider3;

    public required Node Bits;

    bool Press, Collision1, Collision2, Collision3, Eat, Once = true;
    float timer;
    Finger? holding;

    protected override void Wake()
    {
        Node.Watching(other => other == Collider1 || other == Collider2 || other == Collider3, out var places);
        places.Began += Met;
        places.Ended += Left;
    }

    /// <summary>Bound to a long press: from then on the grass can be dragged.</summary>
    public void LongFn()
    {
        Press = true;
        Node.Perform(Reactions.Wobble);
    }

    protected override bool CanDrag => base.CanDrag && Press;

    protected override void PickedUp() => Bits.Active = true;

    protected override void Follow(Finger finger)
    {
        holding = finger;
        base.Follow(finger);
    }

    protected override void LetGo()
    {
        holding = null;
        FlyHome();
        Audio.StopSoundLoop();
    }

    protected override void Returned()
    {
        if (!Eat)
            CrossAt(Node);
        Bits.Active = Collider2.Active = Collider3.Active = false;
    }

    public override void Released(Finger finger)
    {
        if (!Collision2 || Collision3)
            return;
        Collision2 = false;
        Eat = true;
        L146.RestartFn();
    }

    void Met(Node place)
    {
        if (place == Collider1)
        {
            (Collision1, Once, timer) = (true, true, 0);
            Collider2.Active = true;
        }
        else if (place == Collider2)
        {
            Collision2 = true;
            Collider3.Active = true;
            L146.Walk();
        }
        else
        {
            Collision3 = Eat = true;
            L146.Complete();
        }
    }

    void Left(Node place)
    {
        if (place == Collider1)
            Collision1 = false;
        else if (place == Collider2)
        {
            Collision1 = Collision2 = false;
            Collider2.Active = false;
            if (Collision3)
                return;
            Eat = true;
            L146.RestartFn2();
        }
    }

    protected override void Step()
    {
        timer += Clock.Delta;
        if (timer < duration || !Collision1 || !Once || IsCompleted)
            return;
        Once = false;
        Eat = true;
        L146.Eat(EatFn);
    }

    // The horse takes it out of the hand: the drag ends there, and the grass goes back to the cart.
    void EatFn()
    {
        Bits.Active = false;
        if (holding is { } finger)
        {
            finger.AbandonDrag();
            DragEnded(finger);
        }
    }
}
