namespace Quibblix.Levels.Kit;

/// <summary>Drifts across the screen and comes in again from the other side.</summary>
public sealed class MoveCloud : LevelScript
{
    public Direction direction;

    /// <summary>In world units a second.</summary>
    public float speed = 0.5f;

    protected override void Step()
    {
        var (left, right) = (Edges.Left.WorldPosition.X, Edges.Right.WorldPosition.X);
        var place = Node.WorldPosition;
        place.X += (direction == Direction.Right ? speed : -speed) * Clock.Delta;
        if (direction == Direction.Right ? place.X > right : place.X < left)
            place.X = direction == Direction.Right ? left : right;
        Node.WorldPosition = place;
    }
}
