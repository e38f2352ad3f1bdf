namespace Quibblix.Levels.L176;

/// <summary>The bucket: lifted high, it tips, and shows it is empty; let go, it is back on the floor with a cross.</summary>
sealed class BucketRotation : GameItem176Objects
{
    /// <summary>How far above its place it must be lifted to tip.</summary>
    const float TipsAbove = 150;

    public required Node RotateObj;

    Vector2 home;

    protected override void PickedUp() => home = Node.Position;

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);
        if (Node.Position.Y >= home.Y + TipsAbove && RotateObj.Angle == 0)
            RotateObj.TurnTo(-60, 0.15);
    }

    protected override void LetGo()
    {
        RotateObj.Angle = 0;
        base.LetGo();
    }
}
