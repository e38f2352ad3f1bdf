namespace Quibblix.Levels.L001;

/// <summary>On the speech bubble: when it appears, the whispering stops and the pair act out what was said.</summary>
sealed class Confession : LevelScript
{
    public required Node pair;

    protected override void SwitchedOn()
    {
        pair.StopPerforming();
        pair.Perform(QuietMouseMoves.Confessing, holds: true);
    }
}
