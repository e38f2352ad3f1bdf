namespace Quibblix.Levels.L164;

/// <summary>The hammer. Lifted high, it swings its head back; let go anywhere, it drops back into its place with a cross.</summary>
sealed class Level164Hammer : GameItem
{
    /// <summary>Above this, it is raised to strike.</summary>
    const float Raised = 150;

    public required Node RotateObj;

    public Level164Hammer() => ReturnSeconds = 0.1;

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        if (Node.StagePosition.Y >= Raised)
            RotateObj.TurnTo(-60, 0.2);
    }

    protected override void Returned() => RotateObj.Angle = 0;
}
