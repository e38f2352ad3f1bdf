namespace Quibblix.Levels.L083;

/// <summary>The ring behind the car, round the stuck ball, that shows while the screwdriver is carried: it takes the screwdriver and nothing else.</summary>
sealed class Level83Drop : LevelScript, IDropHandler
{
    Level83Ctrl lvlCtrl => Controller<Level83Ctrl>();

    public void Dropped(Node item, Finger finger)
    {
        Device.Log("Dropping screw driver..");
        if (item.Tag != Level83Ctrl.Target || IsCompleted)
            return;
        DataManager.isDropedOnSlot = true;
        lvlCtrl.PlayScrewDriverAnim();
        item.Get<Level83ScrewDriver>().Accepted();
    }
}
