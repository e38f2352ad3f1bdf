namespace Quibblix.Levels.L070;

/// <summary>
/// The spare piece of bridge. Dragged to the right it pulls the scene along the other way, faster than the finger, so that the gap
/// comes to meet it; dragged to the left it stays put. It takes the press too, so that a hold on it is no hold on the scene.
/// </summary>
sealed class DropBridgeScr : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>How much further the scene moves than the finger, at each step of a drag to the right.</summary>
    const float Pull = 10;

    /// <summary>The highest and lowest it may be carried, clear of the arrows and the question.</summary>
    const float Lowest = -320, Highest = 300;

    /// <summary>Its shadow on the grass, gone once it is lifted.</summary>
    public required Node Block;

    public required Node MainPanel;
    public required BridgeDropscr bridgeDrop;

    Node parent = null!;

    public void DragBegan(Finger finger)
    {
        Node.TakesHits = false;
        parent = Node.Parent!;
        Node.MoveUnder(Overlay);
        Block.Active = false;
    }

    public void Dragged(Finger finger)
    {
        if (finger.Delta.X < 0 || bridgeDrop.SlotFixed)
            return;
        var before = Node.StagePosition.X;
        Node.Shift(finger.Delta);
        if (Node.StagePosition.X > before)
            MainPanel.X -= finger.Delta.X + Pull;
        Node.StagePosition = Node.StagePosition with { Y = Math.Clamp(Node.StagePosition.Y, Lowest, Highest) };
    }

    public void DragEnded(Finger finger)
    {
        Node.TakesHits = true;
        Node.MoveUnder(parent);
    }
}
