namespace Quibblix.Game.Kit;

/// <summary>A description from which any number of jointed figures can be made. It can open a scene's expression like a node.</summary>
public abstract record CastMember
{
    public static implicit operator Node(CastMember member) => member.ToNode();

    /// <summary>A new figure at rest.</summary>
    public abstract Node ToNode(string name = "");

    /// <summary>A new figure under the name by which a clip's motion finds it.</summary>
    public Node Named(string name) => ToNode(name);

    /// <summary>A new figure standing at a point.</summary>
    public Node At(float x, float y) => ToNode().At(x, y);

    /// <summary>A new figure that keeps up a motion.</summary>
    public Node Looping(Motion motion, double startAt = 0) => ToNode().Looping(motion, startAt);
}
