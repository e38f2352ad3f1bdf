namespace Quibblix.Levels.L166;

/// <summary>The burger on the family's table. Taken while they watch, or dropped anywhere but on the cat, it goes back with a cross.</summary>
sealed class Level166Burger : QuietItem
{
    public required Level166Slot L166S;

    public Level166Burger()
    {
        ReadyAfter = 0;
        HomeAtEachDrag = true;
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);

    protected override void LetGo()
    {
        if (!L166S.IsSlotted)
            base.LetGo();
    }
}
