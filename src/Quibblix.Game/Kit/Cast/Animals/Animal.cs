namespace Quibblix.Game.Kit;

/// <summary>A jointed picture that <see cref="AnimalMoves"/> can move. It needs only the joints it has a use for.</summary>
public sealed record Animal(Rig Rig) : CastMember
{
    static readonly string[] Joints =
    [
        "shadow", "figure", "body", "head", "mouth", "hold", "earNear", "earFar", "tail", "wingNear", "wingFar",
        "legFrontNear", "legFrontFar", "legBackNear", "legBackFar",
    ];

    public override Node ToNode(string name = "")
    {
        var node = Rig.ToNode(name);

        // A fish has no legs and a dog no wings: motions find an empty joint there.
        foreach (var joint in Joints.Where(joint => node.Part(joint) is null))
            node.Add(new Node(joint));
        return node;
    }
}
