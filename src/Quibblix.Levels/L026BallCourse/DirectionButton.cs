namespace Quibblix.Levels.L026;

/// <summary>Has the ball pushed one way for as long as it is held.</summary>
sealed class DirectionButton(Direction type) : HoldButton
{
    Level26Ctrl Level => Controller<Level26Ctrl>();

    protected override void Down() => (Level.isButtonDown, Level.isLeftButton) = (true, type == Direction.Left);

    protected override void Up() => Level.isButtonDown = false;
}
