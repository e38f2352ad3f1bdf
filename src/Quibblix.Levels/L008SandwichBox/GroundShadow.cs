namespace Quibblix.Levels.L008;

/// <summary>A shadow on the blanket that stays under a thing wherever it is dragged and however it is turned.</summary>
sealed class GroundShadow : Component
{
    public required Node thing;

    /// <summary>The thing's outline about its origin, upright, where the shadow lies under its lower edge.</summary>
    public required Area body;

    protected override void Step()
    {
        var turned = body.Through(Matrix3x2.CreateRotation(float.DegreesToRadians(thing.Angle)));
        Node.StagePosition = thing.StagePosition + new Vector2(turned.Centre.X, turned.Min.Y - body.Min.Y);
        Node.Scale = Node.Scale with { X = turned.Size.X / body.Size.X };
    }
}
