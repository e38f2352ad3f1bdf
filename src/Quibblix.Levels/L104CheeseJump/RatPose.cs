namespace Quibblix.Levels.L104;

/// <summary>Shows the rat standing, walking or in the air, facing the way it goes. It never touches the rat's motion.</summary>
sealed class RatPose : Component, IContactHandler
{
    /// <summary>Slower than this, in world units a second, it stands still and keeps its facing.</summary>
    const float Still = 0.25f;

    public required Body body;
    public required Node figure;
    public required StateMachine poses;

    int surfaces;

    public void ContactBegan(Collider other)
    {
        if (!other.IsTrigger)
            surfaces++;
    }

    public void ContactEnded(Collider other)
    {
        if (!other.IsTrigger)
            surfaces = Math.Max(0, surfaces - 1);
    }

    protected override void Step()
    {
        var speed = body.Velocity.X;
        if (Math.Abs(speed) > Still)
            figure.Scale = figure.Scale with { X = MathF.CopySign(figure.Scale.X, speed) };
        poses.Play(surfaces == 0 ? "air" : Math.Abs(speed) > Still ? "walk" : "stand");
    }
}
