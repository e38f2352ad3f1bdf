namespace Quibblix.Levels.L174;

/// <summary>The energy drink: held out to the man it only earns a shake of the head; more strength will not move this rock.</summary>
sealed class EnergyDrink174 : GameItem, IContactHandler
{
    const double Refusal = 1.6;

    public required Node anim_nono;
    public required Node man;
    public required Sound no;

    public EnergyDrink174() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    public void ContactBegan(Collider other)
    {
        if (IsCompleted || other.Node.Name != Tools.Man)
            return;
        anim_nono.Active = true;
        man.Perform(Moves.ShakeHead);
        Audio.PlaySoundLevel3(no, 0.8f);
        Run(enum_waitAndDeactive());
    }

    IEnumerable<Wait> enum_waitAndDeactive()
    {
        yield return Wait.Seconds(Refusal);
        anim_nono.Active = false;
    }
}
