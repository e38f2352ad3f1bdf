namespace Quibblix.Levels.Kit;

/// <summary>
/// Trigger lines that a dragged thing strikes when it is rubbed or shaken. The grid is towed along with some slack, so carrying the thing
/// strikes nothing, while each stroke back strikes every line across its way, however unhurried the hand.
/// </summary>
public sealed class RubbingGrid(Node rubber, int linesEachWay) : Component
{
    const float Slack = 30, LineLength = 2000;

    /// <summary>The parts of the stage where rubbing counts; everywhere, if there are none.</summary>
    public Area[] Within { get; init; } = [];

    protected override void Attached()
    {
        // The point that strikes the lines.
        var point = Collider.Circle(2);
        point.IsTrigger = true;
        rubber.With(point);

        for (var line = 1; line <= linesEachWay; line++)
        {
            var offset = Slack * (2f * line / (linesEachWay + 1) - 1);
            Node.Holding(Line(1, LineLength).At(offset, 0), Line(LineLength, 1).At(0, offset));
        }
    }

    protected override void Begin() => Node.StagePosition = rubber.StagePosition;

    protected override void Step()
    {
        var point = rubber.StagePosition;
        Node.StagePosition = Vector2.Clamp(Node.StagePosition, point - new Vector2(Slack), point + new Vector2(Slack));
    }

    Node Line(float width, float height) => new Node().Trigger(width, height)
        .Also(line => line.Get<Collider>().Meets = other => other.Node == rubber && Counts(rubber.StagePosition));

    bool Counts(Vector2 point)
    {
        foreach (var area in Within)
            if (area.Contains(point))
                return true;
        return Within.Length == 0;
    }
}
