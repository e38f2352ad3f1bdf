namespace Quibblix.Levels.L083;

/// <summary>The ring behind the car, round the stuck ball, that shows while the screwdriver is carried: it takes the screwdriver and nothing else.</summary>
sealed class Level83Drop : LevelScript, IDropHandler
{
    Level83Ctrl Level => Controller<Level83Ctrl>();

    public void Dropped(Node item, Finger finger)
    {
        if (IsCompleted || item.Find<Level83ScrewDriver>() is not { } screwDriver)
            return;
        Level.PlayScrewDriverAnim();
        screwDriver.Accepted();
    }
}
