namespace Quibblix.Game.Core;

/// <summary>A coin that falls straight down and is gone.</summary>
public sealed class DropCoin : Component
{
    /// <summary>World units a step.</summary>
    public float speed = 100;

    float target;
    bool isMoving;

    /// <summary>Lets it fall as far as a world height.</summary>
    public void MoveCoin(float target) => (this.target, isMoving) = (target, true);

    protected override void Step()
    {
        if (!isMoving)
            return;
        Node.WorldPosition -= new Vector2(0, speed);
        if (Node.WorldPosition.Y < target)
            Node.Discard();
    }
}
