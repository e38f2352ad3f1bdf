namespace Quibblix.Levels.L191;

/// <summary>Something that would be no help in the air: carried anywhere, it flies back to its place with a cross.</summary>
sealed class GameItemLvl191 : GameItem
{
    public GameItemLvl191() => (ReadyAfter, HomeAtEachDrag) = (0, true);
}
