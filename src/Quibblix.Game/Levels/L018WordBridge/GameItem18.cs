namespace Quibblix.Game.Levels.L018;

/// <summary>Something that is no bridge. Once the real one is there, it may lie wherever the player likes.</summary>
sealed class GameItem18 : GameItem
{
    public GameItem18() => (ReadyAfter, Lifts, isVibrate) = (0, false, false);

    protected override void LetGo()
    {
        if (!ItemDrop.SlotFixed)
            base.LetGo();
    }
}
