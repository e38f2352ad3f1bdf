namespace Quibblix.Levels.L104;

/// <summary>The left or the right control: it walks the rat for as long as it is held.</summary>
sealed class DirectionControl(Direction direction) : HoldButton
{
    Level104Ctrl Level => Controller<Level104Ctrl>();

    protected override void Down()
    {
        if (direction == Direction.Right)
            Level.RightButtonDown();
        else
            Level.LeftButtonDown();
        Level.SoundCtrl.LRButtons();
    }

    protected override void Up() => Level.ButtonUp();
}
