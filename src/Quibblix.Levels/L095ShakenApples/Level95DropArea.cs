namespace Quibblix.Levels.L095;

/// <summary>The basket's opening, which takes apples and nothing else.</summary>
sealed class Level95DropArea : LevelScript, IDropHandler
{
    Level95Ctrl lvlCtrl => Controller<Level95Ctrl>();

    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted || item.Tag != Level95Ctrl.AppleTag)
            return;
        var apple = item.Get<Level95Apple>();
        lvlCtrl.PlayAppleSound();
        DataManager.isDropedOnSlot = true;
        apple.Settle();
        lvlCtrl.apples[apple.appleIndex].Active = false;
        lvlCtrl.appleOnBasket[apple.appleIndex].Active = true;
        Node.Active = false;
        if (!apple.isSpecialApple)
            return;
        lvlCtrl.applesOnGround[apple.specialIndex] = null;
        lvlCtrl.CheckLevelComplete();
    }
}
