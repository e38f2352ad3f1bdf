namespace Quibblix.Levels.L124;

/// <summary>
/// The loose arrow. Dropped on the bow, the hunter takes it; anywhere else it flies back with a cross. A drop on the bow is the right
/// move, so it shows none there.
/// </summary>
sealed class GameItemArrow124 : QuietItem
{
    Level124Ctrl L124 => Controller<Level124Ctrl>();

    public GameItemArrow124() => isWrongRequired = false;

    protected override void LetGo()
    {
        base.LetGo();
        if (!L124.Bow.IsOn)
            CrossAt(Node);
    }
}
