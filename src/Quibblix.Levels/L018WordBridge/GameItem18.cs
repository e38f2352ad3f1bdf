namespace Quibblix.Levels.L018;

/// <summary>Something that is no bridge. Once the real one is there, it may lie wherever the player likes.</summary>
sealed class GameItem18 : QuietItem
{
    public GameItem18() => (ReadyAfter, Lifts) = (0, false);

    protected override void LetGo()
    {
        if (!ItemDrop.SlotFixed)
            base.LetGo();
    }
}
