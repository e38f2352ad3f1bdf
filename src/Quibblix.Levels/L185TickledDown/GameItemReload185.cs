namespace Quibblix.Levels.L185;

/// <summary>The ladder on the grass: far too short, it always comes back with a cross, and it does not budge while the rope is out.</summary>
sealed class GameItemReload185 : QuietItem
{
    /// <summary>Whether it can be moved: not while the rope is pulled away.</summary>
    public bool Movable { get; set; } = true;

    protected override void Follow(Finger finger)
    {
        if (Movable)
            base.Follow(finger);
    }

    protected override void PickedUp()
    {
        if (!Movable)
            Node["picture"].Perform(Reactions.Shudder(4));
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsMoving)
        {
            Node["picture"].Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Knock, 0.5f);
        }
    }
}
