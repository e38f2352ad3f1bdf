namespace Quibblix.Engine;

/// <summary>What animation adds to a node's own placement and looks.</summary>
struct Pose
{
    public static readonly Pose Rest = new() { Scale = Vector2.One, Alpha = 1 };

    public Vector2 Offset;
    public float Turn;
    public Vector2 Scale;
    public float Alpha;

    /// <summary>Overrides <see cref="Node.Visible"/> when set.</summary>
    public bool? Shown;
}
