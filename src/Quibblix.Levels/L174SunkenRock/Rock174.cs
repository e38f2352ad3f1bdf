namespace Quibblix.Levels.L174;

/// <summary>The rock: a blow or the drill only cracks it for a moment; it never moves for them.</summary>
sealed class Rock174 : LevelScript
{
    public required Node crack;
    public required Level174SoundCtrl SoundCtrl;
    public required Motion swing;

    /// <summary>The drill and the hammer, the two that crack it.</summary>
    public required Node drill, hammer;

    protected override void Wake() => Node.OnContact(Met);

    void Met(Node other)
    {
        if (IsCompleted)
            return;
        if (other == drill)
        {
            crack.Active = true;
            SoundCtrl.Drill();
            Run(DisableCrack());
        }
        else if (other == hammer)
        {
            other.Perform(swing);
            Run(Crack());
        }
    }

    IEnumerable<Wait> Crack()
    {
        yield return Wait.Seconds(0.3);
        SoundCtrl.Hammer();
        crack.Active = true;
        yield return Wait.Seconds(0.5);
        crack.Active = false;
    }

    IEnumerable<Wait> DisableCrack()
    {
        yield return Wait.Seconds(0.5);
        crack.Active = false;
    }
}
