namespace Quibblix.Levels.L017;

/// <summary>The husband, or the flower that can be pulled out of his hand.</summary>
sealed class GameItemLevel17 : QuietItem
{
    public const string Flower = "flower";

    Level17Ctrl level17Ctrl => Controller<Level17Ctrl>();

    public GameItemLevel17() => HomeAtEachDrag = true;

    protected override void PickedUp() => ShowFlowerTaken(true);

    protected override void LetGo()
    {
        base.LetGo();
        level17Ctrl.ShowRefusal();
    }

    protected override void Returned() => ShowFlowerTaken(false);

    void ShowFlowerTaken(bool taken)
    {
        if (Node.Name == Flower)
            level17Ctrl.ShowFlowerTaken(taken);
    }
}
