namespace Quibblix.Game.Levels.L039;

/// <summary>A press on the room brings out the follower, so that a rub may begin beside the lamp.</summary>
sealed class Level39BG : Component, IPressHandler
{
    Level39Ctrl lvlCtrl = null!;

    public void Pressed(Finger finger) => ShowFollower(true);

    public void Released(Finger finger) => ShowFollower(false);

    protected override void Wake() => lvlCtrl = Node.FindAbove<Level39Ctrl>()!;

    void ShowFollower(bool shown)
    {
        if (!lvlCtrl.isRopeDown)
            lvlCtrl.ShowFollower(shown);
    }
}
