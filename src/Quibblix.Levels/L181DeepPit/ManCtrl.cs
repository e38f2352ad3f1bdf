namespace Quibblix.Levels.L181;

/// <summary>
/// The man at the bottom of the pit. Until the stone stands he only shuffles from side to side; then he can be lifted, within
/// reach of it. Let go, he goes back to his place, with a cross while the stone still lies flat. On the upright stone he climbs out.
/// </summary>
sealed class ManCtrl : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>Where he can be carried, in the pit.</summary>
    public const float Side = 200, Lowest = -185, Highest = 100;

    public required Level181Ctrl L181;

    /// <summary>What he climbs on: the stone, which he can meet only once it stands.</summary>
    public required Node StandsOn;

    Vector2 home;
    bool homeTaken;

    protected override void Wake() => Node.OnContact(other =>
    {
        if (other == StandsOn)
            L181.Complete();
    });

    protected override void Begin()
    {
        Node.TakesHits = false;
        After(1, () => (home, homeTaken, Node.TakesHits) = (Node.Position, true, true));
    }

    public void DragBegan(Finger finger) => Node.TakesHits = false;

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !homeTaken)
            return;
        var (x, y) = (Node.Position.X, Node.Position.Y);
        if (!L181.Rotated)
        {
            if (x >= -Side && x <= Side)
                x += finger.Delta.X;
        }
        else if (y >= Lowest && y <= Highest && x >= -Side && x <= Side)
        {
            (x, y) = (x + finger.Delta.X, y + finger.Delta.Y);
            y = y > Highest ? Highest - 1 : y < Lowest ? Lowest + 1 : y;
        }
        Node.Position = new(Math.Clamp(x, -Side, Side), y);
    }

    public void DragEnded(Finger finger)
    {
        if (IsCompleted || !homeTaken)
            return;
        Node.MoveTo(Node.Parent!.ToStage(home), 0.2).Then(() =>
        {
            Node.TakesHits = true;
            if (!L181.Rotated)
                CrossAt(Node);
        });
    }
}
