namespace Quibblix.Levels.L044;

/// <summary>The spanner. It stays on the board once a headset is there as the wheel; anywhere else it goes back with a cross.</summary>
sealed class Level44Spanner : GameItem
{
    public required Level44Ctrl lvlCtrl;

    public Level44Spanner() => (ReadyAfter, HomeAtEachDrag, isVibrate) = (0, true, false);

    protected override bool CanDrag => base.CanDrag && !lvlCtrl.IsLevelComplete;

    public override void Tapped(Finger finger)
    {
        if (!IsHeld && !IsMoving && !lvlCtrl.IsLevelComplete)
        {
            Node.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Clink, 0.6f);
        }
    }

    protected override void PickedUp() => lvlCtrl.isAnchoredOnSkate = false;

    protected override void LetGo()
    {
        if (lvlCtrl.isAnchoredOnSkate || lvlCtrl.IsLevelComplete)
        {
            Settle();
            return;
        }
        FlyHome();

        // Above it, rather than on it: it lies just above the buttons.
        if (isWrongRequired)
            CrossAt(Node, ShiftArea.Top);
    }
}
