namespace Quibblix.Levels.L110;

/// <summary>
/// The water bottle. Brought to the soldier it jumps to his mouth and pours for a while, then goes home with a cross: a drink
/// only buys him time. Dropped anywhere else it flies home at once.
/// </summary>
sealed class GameItem110 : QuietItem
{
    /// <summary>Its name, which the player knows it by.</summary>
    public const string BottleName = "Bottle";

    /// <summary>How long it pours before it goes home, and how long it takes to get there.</summary>
    const double PouringSeconds = 2.9, HomeSeconds = 0.3;

    const float PouringAngle = 70;

    /// <summary>The picture that tips, the stream of water, and where the bottle is held while it pours.</summary>
    public required Node Bottle, water110, bottlePos;

    /// <summary>A drink has been started by this drag and the bottle is not back yet.</summary>
    bool DrinkForLife;

    Collider box = null!;

    LevelCtrl110 Level => Controller<LevelCtrl110>();

    public GameItem110() => (Lifts, HomeAtEachDrag, ReadyAfter) = (false, true, 0);

    protected override void Begin()
    {
        base.Begin();
        water110.Active = false;
        box = Node.Get<Collider>();
        box.Enabled = false;
    }

    protected override void PickedUp() => box.Enabled = true;

    protected override void Follow(Finger finger)
    {
        if (!Level.HoldsTheBottle)
            base.Follow(finger);
        if (!Level.isBottlehit || DrinkForLife)
            return;
        (Node.TakesHits, IsMoving, DrinkForLife) = (false, true, true);
        Bottle.TurnTo(PouringAngle, 0.2);
        Node.StagePosition = bottlePos.StagePosition;
        water110.Active = true;
        Level.bottleTipped = true;
        box.Enabled = false;
        After(PouringSeconds, ReturnStep);
    }

    protected override void LetGo()
    {
        box.Enabled = false;
        if (Level.isBottlehit)
            After(PouringSeconds, ReturnStep);
        else
            base.LetGo();
    }

    protected override void Returned() => Landed();

    void ReturnStep()
    {
        Level.isBottlehit = false;
        water110.Active = false;
        (Node.TakesHits, IsMoving) = (true, true);
        Node.MoveTo(OriginalPosition, HomeSeconds).Then(() =>
        {
            IsMoving = ItemHeld = false;
            Landed();
        });
        if (isWrongRequired)
            CrossAt(Node);
    }

    void Landed()
    {
        Node.TakesHits = true;
        DrinkForLife = false;
        Level.BottleHome();
        Bottle.Angle = 0;
        water110.Active = false;
    }
}
