namespace Quibblix.Playtest;

/// <summary>What the player points at: a node, its name or path, or a point of the stage written <c>(x, y)</c>.</summary>
public sealed class Aim(Func<Player, Node>? thing, Vector2 point = default)
{
    public static implicit operator Aim(string path) => new(player => player.Find(path));

    public static implicit operator Aim(Node node) => new(_ => node);

    public static implicit operator Aim(Vector2 stagePoint) => new(null, stagePoint);

    public static implicit operator Aim((double X, double Y) stagePoint) => new Vector2((float)stagePoint.X, (float)stagePoint.Y);

    /// <summary>The middle of the thing, in screen units.</summary>
    internal Vector2 Middle(Player player) => OnScreen(thing?.Invoke(player).StageBounds.Centre ?? point);

    /// <summary>As a person would aim: at the middle, or at a part that is not covered if the middle is.</summary>
    internal Vector2 Uncovered(Player player)
    {
        if (thing?.Invoke(player) is not { StageBounds: var area } node)
            return Middle(player);
        float[] shares = [0, -0.2f, 0.2f, -0.35f, 0.35f];
        return shares.SelectMany(y => shares.Select(x => OnScreen(area.Centre + area.Size * new Vector2(x, y))))
            .FirstOrDefault(spot => player.Stage.NodeAt(spot)?.IsWithin(node) == true, Middle(player));
    }

    static Vector2 OnScreen(Vector2 stagePoint) => Vector2.Clamp(Screen.FromStage(stagePoint), Vector2.Zero, Screen.Size);
}
