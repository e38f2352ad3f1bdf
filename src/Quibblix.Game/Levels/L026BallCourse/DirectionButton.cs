namespace Quibblix.Game.Levels.L026;

/// <summary>Has the ball pushed one way for as long as it is held.</summary>
sealed class DirectionButton(Direction type) : LevelScript, IPressHandler
{
    Level26Ctrl lvlCtrl = null!;

    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            (lvlCtrl.isButtonDown, lvlCtrl.isLeftButton) = (true, type == Direction.Left);
    }

    public void Released(Finger finger) => lvlCtrl.isButtonDown = false;

    protected override void Begin() => lvlCtrl = Node.FindAbove<Level26Ctrl>()!;
}
