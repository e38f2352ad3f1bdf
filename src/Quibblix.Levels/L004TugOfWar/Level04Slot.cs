namespace Quibblix.Levels.L004;

/// <summary>Watches for the players to cross the winning line.</summary>
sealed class Level04Slot : LevelScript
{
    public const float WinningLine = -300;

    public required Node HandObj, Wrong1;
    public required AlphaVideoPlayer playersVideo, playersVideo2;
    public required Level4LineDraw L04LD;

    bool CtrlRepeat;

    protected override void Step()
    {
        if (CtrlRepeat || HandObj.X >= WinningLine)
            return;
        CtrlRepeat = IsCompleted = true;

        // A hard pull would carry the winner off the screen.
        HandObj.SlideTo(HandObj.Position with { X = WinningLine }, 0.2);
        SwapTo(playersVideo2, [playersVideo], CheerTheWinner);
    }

    void CheerTheWinner()
    {
        Wrong1.Active = false;
        L04LD.DoneParticularLevel();
    }
}
