namespace Quibblix.Levels.L157;

/// <summary>A thing in the picture that is no bird: dragged, it jumps straight back to its place with a cross.</summary>
sealed class GameItem157 : QuietItem
{
    public GameItem157() => (ReadyAfter, Lifts, HomeAtEachDrag, ReturnSeconds) = (0, false, true, 0);
}
