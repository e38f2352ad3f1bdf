namespace Quibblix.Game.Core;

/// <summary>Movement at a steady speed towards something that may itself move.</summary>
static class Approach
{
    /// <summary>Moves a node towards another by at most so many world units, and gives the distance that is left.</summary>
    public static float Within(Node node, Node target, float reach)
    {
        var distance = Vector2.Distance(node.WorldPosition, target.WorldPosition);
        node.WorldPosition = Vector2.Lerp(node.WorldPosition, target.WorldPosition, distance <= reach ? 1 : reach / distance);
        return Math.Max(0, distance - reach);
    }
}
