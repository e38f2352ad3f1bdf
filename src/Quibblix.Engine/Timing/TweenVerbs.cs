namespace Quibblix.Engine;

/// <summary>Tweens, as verbs on the node they belong to.</summary>
public static class TweenVerbs
{
    /// <summary>To a point of the stage.</summary>
    public static Tween MoveTo(this Node node, Vector2 stagePosition, double seconds) =>
        Change(node, seconds, () => node.StagePosition, stagePosition, value => node.StagePosition = value);

    /// <summary>To where another node is now.</summary>
    public static Tween MoveTo(this Node node, Node target, double seconds) => node.MoveTo(target.StagePosition, seconds);

    /// <summary>Along the stage's x axis only.</summary>
    public static Tween MoveXTo(this Node node, float stageX, double seconds) =>
        Change(node, seconds, () => node.StagePosition.X, stageX, x => node.StagePosition = node.StagePosition with { X = x });

    /// <summary>Along the stage's y axis only.</summary>
    public static Tween MoveYTo(this Node node, float stageY, double seconds) =>
        Change(node, seconds, () => node.StagePosition.Y, stageY, y => node.StagePosition = node.StagePosition with { Y = y });

    /// <summary>To a position within its parent.</summary>
    public static Tween SlideTo(this Node node, Vector2 position, double seconds) =>
        Change(node, seconds, () => node.Position, position, value => node.Position = value);

    /// <summary>To an angle, the shorter way round.</summary>
    public static Tween TurnTo(this Node node, float degrees, double seconds) =>
        Change(node, seconds, () => degrees + MathF.IEEERemainder(node.Angle - degrees, 360), degrees, value => node.Angle = value);

    /// <summary>Through so many degrees, however many turns that is.</summary>
    public static Tween TurnBy(this Node node, float degrees, double seconds) => Start(node, seconds, () =>
    {
        var from = node.Angle;
        return t => node.Angle = from + degrees * t;
    });

    public static Tween ScaleTo(this Node node, float scale, double seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, double seconds) =>
        Change(node, seconds, () => node.Scale, scale, value => node.Scale = value);

    public static Tween FadeTo(this Node node, float alpha, double seconds) =>
        Change(node, seconds, () => node.Alpha, alpha, value => node.Alpha = value);

    /// <summary>Any other change: <paramref name="apply"/> gets the eased progress from 0 to 1.</summary>
    public static Tween Over(this Node node, double seconds, Action<float> apply) => Start(node, seconds, () => apply);

    /// <summary>Stops the node's own tweens where they are, without their call-backs.</summary>
    public static void CancelTweens(this Node node) => node.Stage.Jobs.Cancel(job => job is Tween && job.Owner == node);

    static Tween Change(Node node, double seconds, Func<float> read, float to, Action<float> write) =>
        Change(node, seconds, () => new Vector2(read()), new Vector2(to), value => write(value.X));

    static Tween Change(Node node, double seconds, Func<Vector2> read, Vector2 to, Action<Vector2> write) => Start(node, seconds, () =>
    {
        var from = read();
        return t => write(t == 1 ? to : from + (to - from) * t);
    });

    static Tween Start(Node node, double seconds, Func<Action<float>> prepare) => node.Stage.Jobs.Start(new Tween(node, seconds, prepare));
}
