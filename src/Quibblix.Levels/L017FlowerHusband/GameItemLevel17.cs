namespace Quibblix.Levels.L017;

/// <summary>The husband, or the flower that can be pulled out of his hand.</summary>
sealed class GameItemLevel17 : QuietItem
{
    Level17Ctrl Level => Controller<Level17Ctrl>();

    public GameItemLevel17() => HomeAtEachDrag = true;

    protected override void PickedUp() => ShowFlowerTaken(true);

    protected override void LetGo()
    {
        base.LetGo();
        Level.ShowRefusal();
    }

    protected override void Returned() => ShowFlowerTaken(false);

    void ShowFlowerTaken(bool taken)
    {
        if (Node == Level.FlowerAnim)
            Level.ShowFlowerTaken(taken);
    }
}
