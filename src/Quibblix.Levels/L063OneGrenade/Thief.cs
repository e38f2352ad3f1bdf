namespace Quibblix.Levels.L063;

/// <summary>
/// A killer who can be carried, a second after the level starts. Let go over a place, he stands on its first free spot; anywhere else
/// he goes back with a cross. The places show only while one is carried. Poked, he answers in his own way.
/// </summary>
sealed class Thief : QuietItem
{
    public Thief() => (HomeAtEachDrag, Lifts) = (true, false);

    /// <summary>The places to stand, shown while he is carried.</summary>
    public required Node[] dropArea;

    /// <summary>How far his feet may be carried, beyond which he is put back ten units inside.</summary>
    public required Area borders;

    public required Motion poked;
    public required Sound pokedSound;

    /// <summary>The place he was last let go on, and the spot of it he holds.</summary>
    public DropArea? droppedSlot;
    public int slotIndex = 1;

    /// <summary>The place in the draw order that the place he was let go on in this drag gives him, if it took him.</summary>
    public int? droppedAt;

    TrajectoryScript Thrower => Controller<TrajectoryScript>();

    const float Inside = 10;

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld || IsMoving)
            return;
        Node.Perform(poked);
        Audio.PlaySoundLevel3(pokedSound, 0.6f);
    }

    protected override void PickedUp()
    {
        EnableDropArea();
        droppedSlot?.dropContainsThief[slotIndex] = false;
        (Thrower.Paused, droppedAt) = (true, null);
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        Audio.PlaySoundLevel2(Sounds.PickUp, 0.6f);
    }

    protected override void Follow(Finger finger)
    {
        if (!WillMoveOffScreen())
            Node.Shift(finger.Delta);
    }

    protected override void LetGo()
    {
        Thrower.Paused = false;
        DisableDropArea();
        if (droppedAt is { } place)
        {
            HomeIndex = place;
            Settle();
            OnTweenComplete();
            return;
        }
        base.LetGo();
    }

    // Back on his spot he lands with a hop, so that a player sees one who can be carried again, not one who refused to go.
    protected override void Returned()
    {
        OnTweenComplete();
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Boing, 0.5f);
    }

    public void EnableDropArea()
    {
        foreach (var area in dropArea)
            area.Active = true;
    }

    public void DisableDropArea()
    {
        foreach (var area in dropArea)
            area.Active = false;
    }

    /// <summary>Puts him back inside his borders if he has gone past one, and says whether it did.</summary>
    public bool WillMoveOffScreen()
    {
        var at = Node.StagePosition;
        Vector2? inside =
            at.X < borders.Min.X ? at with { X = borders.Min.X + Inside }
            : at.X > borders.Max.X ? at with { X = borders.Max.X - Inside }
            : at.Y > borders.Max.Y ? at with { Y = borders.Max.Y - Inside }
            : at.Y < borders.Min.Y ? at with { Y = borders.Min.Y + Inside }
            : null;
        if (inside is { } place)
            Node.StagePosition = place;
        return inside is not null;
    }

    /// <summary>Ends a drag or a return: back to his place in the draw order.</summary>
    void OnTweenComplete() => Node.SiblingIndex = Math.Clamp(HomeIndex, 0, Node.Parent!.Children.Count - 1);
}
