namespace Quibblix.Levels.L146;

/// <summary>
/// The walking horse: while it is seen walking it goes left after the grass, until its feet are no further behind the grass than its
/// own length. It goes from wherever it stands.
/// </summary>
sealed class MoveHorse : LevelScript
{
    /// <summary>How far behind the grass its feet stay, which puts the grass just before its nose.</summary>
    public const float Behind = 300;

    public required Direction direction;
    public required Node Grass;
    public float speed = 110;

    AlphaVideoPlayer Walking => Node.Get<AlphaVideoPlayer>();

    Level146Ctrl L146 => Controller<Level146Ctrl>();

    protected override void Step()
    {
        if (direction == Direction.Right)
            return;
        if (L146.Move && Walking.Shown && Node.StagePosition.X > Grass.StagePosition.X + Behind)
            Node.X -= speed * Clock.Delta;
    }
}
