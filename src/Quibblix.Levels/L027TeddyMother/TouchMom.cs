namespace Quibblix.Levels.L027;

/// <summary>A woman gives nothing away when she is touched: she shrugs, and the phone buzzes.</summary>
sealed class TouchMom : LevelScript, IPressHandler
{
    public required AlphaVideoPlayer women;

    public void Released(Finger finger)
    {
        Vibrate();
        women.Figure(Node.Name).Perform(Moves.Shrug);
    }
}
