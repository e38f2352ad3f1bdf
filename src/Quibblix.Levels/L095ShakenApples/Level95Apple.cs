namespace Quibblix.Levels.L095;

/// <summary>An apple: the basket lights up while it is carried, and anywhere but there it flies back with a cross.</summary>
sealed class Level95Apple : QuietItem
{
    /// <summary>Its place in the level's apples, and so its picture in the basket.</summary>
    public required int appleIndex;

    /// <summary>Whether it is one of those that land behind the basket, and its place among them.</summary>
    public bool isSpecialApple;

    public int specialIndex;

    public required Node appleDropArea;

    public Level95Apple() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    protected override void PickedUp() => appleDropArea.Active = true;

    protected override void LetGo()
    {
        appleDropArea.Active = false;
        base.LetGo();
    }
}
