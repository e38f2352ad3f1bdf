namespace Quibblix.Levels.L054;

/// <summary>The rat's hole: a finger on it stops it up, and shows there for as long as it stays.</summary>
sealed class PressCtrl : LevelScript, IPressHandler
{
    /// <summary>The fingertip that covers the hole while it is pressed.</summary>
    public required Node plug;

    Level54Ctrl Level => Controller<Level54Ctrl>();

    public void Pressed(Finger finger)
    {
        Level.Press = true;
        if (IsCompleted)
            return;
        plug.StopPerforming();
        plug.Active = true;
        Audio.PlaySoundLevel3(Sounds.Tap, 0.6f);
    }

    public void Released(Finger finger)
    {
        Level.Press = false;
        plug.Perform(RatHoleClips.Lifting, holds: true);
    }
}
