namespace Quibblix.Levels.L083;

/// <summary>The screwdriver: it goes back to where each drag began, and while it is carried the place behind the car shows.</summary>
sealed class Level83ScrewDriver : GameItem
{
    public required Node screwDriverDropArea;

    public Level83ScrewDriver() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    public override void Tapped(Finger finger)
    {
        if (!IsHeld && !IsMoving && !IsCompleted)
        {
            Node.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Clink, 0.6f);
        }
    }

    /// <summary>Taken by the place behind the car: it stays there, hidden, as the prying begins.</summary>
    public void Accepted()
    {
        Settle();
        Node.Active = false;
        screwDriverDropArea.Active = false;
        Vibrate();
    }

    protected override void PickedUp()
    {
        screwDriverDropArea.Active = true;
        Audio.PlaySoundLevel3(Sounds.PickUp, 0.6f);
    }

    protected override void Returned() => screwDriverDropArea.Active = false;
}
