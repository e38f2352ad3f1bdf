namespace Quibblix.Levels.L144;

/// <summary>The fishing net on the jetty. It can be thrown over the shark, which only tears it; once the shark has struck it stays put.</summary>
sealed class GameItemNet144 : QuietItem
{
    Level144Ctrl Level => Controller<Level144Ctrl>();

    public GameItemNet144() => isVibrate = true;

    protected override bool CanDrag => base.CanDrag && !Level.isGameover;
}
