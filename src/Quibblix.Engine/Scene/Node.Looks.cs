namespace Quibblix.Engine;

public sealed partial class Node
{
    /// <summary>Whether the node and its children are drawn and hit. Unlike <see cref="Active"/>, their components keep running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The opacity of the node and its children as one picture. A node at 0 is still hit.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether fingers can hit the node and its children at all.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>Makes the node stop fingers although it handles none. Otherwise they pass through mere decoration.</summary>
    public bool Blocks { get; set; }

    /// <summary>Whether drawing and hits are cut off at the node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the node is live and nothing above it hides it or fades it away.</summary>
    public bool IsOnShow => IsShown && Opacity > 0 && (Parent?.IsOnShow ?? true);

    internal bool IsShown => IsLive && (Pose.Shown ?? Visible);

    internal float Opacity => Math.Clamp(Alpha * Pose.Alpha, 0, 1);

    /// <summary>The layer that starts at this node, if one does.</summary>
    internal Layer? OwnLayer { get; set; }
}
