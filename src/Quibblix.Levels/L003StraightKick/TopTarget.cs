namespace Quibblix.Levels.L003;

/// <summary>The patch of sky over the kick-off spot.</summary>
sealed class TopTarget : Component, IContactHandler
{
    const float SecondsToLand = 1.2f;

    public void ContactBegan(Collider other)
    {
        DataManager.isBallReachedTarget = true;

        // A kick that is only nearly straight must still come back to James.
        if (other.Node.Find<Body>() is { } ball)
            ball.Velocity = ball.Velocity with { X = (Node.WorldPosition.X - other.Node.WorldPosition.X) / SecondsToLand };
    }
}
