namespace Quibblix.Levels.L049;

/// <summary>A pan, which takes one ball or one basket. A touch on it rocks the balance.</summary>
sealed class Level49WeighSlot : LevelScript, IDropHandler, IPressHandler
{
    public required Node Holder;

    public Level49Drag? Load { get; private set; }

    public int Weight => Load is null ? 0 : Load.IsHeavy ? 2 : 1;

    public void Pressed(Finger finger) => Node.FindAbove<Level49WeighingMachine>()?.Pressed(finger);

    public void Dropped(Node item, Finger finger)
    {
        if (Load is not null || item.Find<Level49Drag>() is not { IsHeld: true } dropped)
            return;
        Load = dropped;
        dropped.LieOn(Holder);
        Audio.PlaySoundLevel1(Sounds.Clink, 1);
        Controller<Level49Ctrl>().Weigh(dropped);
    }
}
