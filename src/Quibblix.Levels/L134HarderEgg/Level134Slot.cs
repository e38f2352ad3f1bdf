namespace Quibblix.Levels.L134;

/// <summary>A pan of the balance. It takes one egg at a time, and none while the balance is still moving.</summary>
sealed class Level134Slot : LevelScript, IDropHandler
{
    /// <summary>Where an egg stands on the dish, from the pan's hook.</summary>
    static readonly Vector2 Dish = new(0, -132 + HarderEggClips.EggMiddle);

    public required Level134Ctrl lvlCtrl;

    /// <summary>0 for the left pan, 1 for the right.</summary>
    public int index;

    public Level134Egg? DroppedEgg { get; set; }

    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted || DroppedEgg is not null || lvlCtrl.IsAnimating || item.Find<Level134Egg>() is not { } egg)
            return;
        egg.LaidOn(this);
        item.MoveUnder(Node);
        item.Position = Dish;
        Weigh(index == 0
            ? [lvlCtrl.LeftDownClick, null, lvlCtrl.RightUpClick]
            : [lvlCtrl.RightDownClick, lvlCtrl.LeftUpClick, null]);
        DroppedEgg = egg;
    }

    /// <summary>An egg has been lifted off this pan.</summary>
    public void PlayWeighing() => Weigh(index == 0
        ? [lvlCtrl.RightDownClick, lvlCtrl.LeftUpClick, null]
        : [lvlCtrl.LeftDownClick, null, lvlCtrl.RightUpClick]);

    // What the balance does from each of its states: level, left pan down, right pan down.
    void Weigh(Action?[] fromState) => fromState[lvlCtrl.WmState]?.Invoke();
}
