namespace Quibblix.Levels.L018;

/// <summary>Something that is no bridge. Once the real one is there, it may lie wherever the player likes.</summary>
sealed class GameItem18 : QuietItem
{
    public GameItem18() => (ReadyAfter, Lifts) = (0, false);

    CharacterCtrl Level => Controller<CharacterCtrl>();

    protected override void LetGo()
    {
        if (!Level.SlotFixed)
            base.LetGo();
    }
}
