namespace Quibblix.Levels.L003;

/// <summary>Turns the arrow, and the ball with it, towards the finger that holds it.</summary>
sealed class Level3Ctrl : LevelScript
{
    public required Node arrow, ball;
    public bool isMouseDown;

    protected override void Begin() => Aim(arrow.Angle - 45);

    protected override void Step()
    {
        if (!isMouseDown)
            return;
        var way = Stage.Touches.StagePosition - arrow.StagePosition;
        Aim(float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y)));
    }

    void Aim(float degrees) => ball.Angle = arrow.Angle = degrees;
}
