namespace Quibblix.Engine;

/// <summary>A video: a cast of nodes and the motion that moves them. It has real transparency and is sharp at any size.</summary>
/// <param name="Cast">Builds the nodes in their rest pose. The motion's paths are looked up within what this gives.</param>
public sealed record Clip(Func<Node> Cast, Motion Motion)
{
    public const int FramesPerSecond = 30;

    /// <summary>In seconds.</summary>
    public float Length => Motion.Length;

    /// <summary>One moment of the clip as a still picture; its end if no time is given.</summary>
    public Node Still(double? time = null) => (Motion with { Loops = false }).Freeze(Cast(), time ?? Length);
}
