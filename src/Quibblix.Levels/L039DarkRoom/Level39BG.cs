namespace Quibblix.Levels.L039;

/// <summary>A press on the room brings out the follower, so that a rub may begin beside the lamp.</summary>
sealed class Level39BG : LevelScript, IPressHandler
{
    Level39Ctrl Level => Controller<Level39Ctrl>();

    public void Pressed(Finger finger) => ShowFollower(true);

    public void Released(Finger finger) => ShowFollower(false);

    void ShowFollower(bool shown)
    {
        if (!Level.isRopeDown)
            Level.ShowFollower(shown);
    }
}
