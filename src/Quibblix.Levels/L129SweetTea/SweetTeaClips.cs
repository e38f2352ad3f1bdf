namespace Quibblix.Levels.L129;

static class SweetTeaClips
{
    /// <summary>The ants march on the spot towards the cup.</summary>
    public static Motion Marching { get; } = Motion.Loop(0.8).MoveX("march1", (0, -10), (0.8, 10, Ease.Linear)).Bob("march1", 2, 0.2);

    /// <summary>The chosen cup hops and steams.</summary>
    public static Motion Chosen { get; } = Motion.Lasting(1.2).Leap("", 0, 0.4, height: 24, x: 0).Squash("", at: 0.4).PopIn("steam", 0.2, 0.6);

    /// <summary>The ants swarm up to the cup.</summary>
    public static Motion Feasting { get; } = Motion.Lasting(1.2).MoveX("march1", (0, 0), (1.2, 70, Ease.Out)).Bob("march1", 4, 0.15);

    /// <summary>A plain cup at a touch: it rattles on its saucer.</summary>
    public static Motion Rattling => Reactions.Wobble;
}
