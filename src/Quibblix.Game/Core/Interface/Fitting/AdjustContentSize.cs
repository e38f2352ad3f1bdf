namespace Quibblix.Game.Core;

/// <summary>Closes the gaps that hidden rows leave in a list's content.</summary>
public sealed class AdjustContentSize : Component
{
    const int buffer = 90;

    /// <summary>The rows that may be hidden.</summary>
    public required Node[] orginalpos;

    /// <summary>What lies below them.</summary>
    public required Node[] changeobject;

    /// <summary>Shortens the content and moves the rest up. Each call does so again.</summary>
    public void resetpos()
    {
        var adjustpos = orginalpos.Where(row => !row.Active).Sum(row => row.Size.Y - buffer);
        Node.Size -= new Vector2(0, adjustpos);
        foreach (var node in changeobject)
            node.Y += adjustpos;
    }
}
