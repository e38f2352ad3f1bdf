namespace Quibblix.Levels.L174;

/// <summary>The energy drink: held out to the man it only earns a shake of the head; more strength will not move this rock.</summary>
sealed class EnergyDrink174 : GameItem
{
    const double Refusal = 1.6;

    public required Node anim_nono;
    public required Node man;

    /// <summary>The man as the drink meets him: the trigger round his pushing.</summary>
    public required Node manBody;
    public required Sound no;

    public EnergyDrink174() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    protected override void Wake() => Node.OnContact(Met);

    void Met(Node other)
    {
        if (IsCompleted || other != manBody)
            return;
        anim_nono.Active = true;
        man.Perform(Moves.ShakeHead);
        Audio.PlaySoundLevel3(no, 0.8f);
        Run(WaitAndDeactivate());
    }

    IEnumerable<Wait> WaitAndDeactivate()
    {
        yield return Wait.Seconds(Refusal);
        anim_nono.Active = false;
    }
}
