namespace Quibblix.Levels.L181;

/// <summary>The big rock: it takes the flat stone once, and the stone lies on it, to be turned upright.</summary>
sealed class BrickDrop : LevelScript, IDropHandler
{
    public required Level181Ctrl L181;
    /// <summary>The flat stone, the one thing it takes.</summary>
    public required GameItem Brick;
    public required RotateBrick Turner;

    /// <summary>Where the stone lies on it.</summary>
    public required Node BrickPos;

    /// <summary>The rock's own picture, which can be tapped until the stone lies on it.</summary>
    public required Node Brick2;

    bool placed;

    public void Dropped(Node item, Finger finger)
    {
        if (item != Brick.Node || placed)
            return;
        placed = true;
        L181.PlaceSoundFn();
        Brick.Settle();
        Brick.Enabled = false;
        Brick.Node.StagePosition = BrickPos.StagePosition;
        Brick.Node.Perform(Reactions.Bounce);
        Turner.Enabled = true;
        Turner.Node.TakesHits = true;
        Brick2.TakesHits = Node.TakesHits = false;
        Brick.Node.Get<SlotOn>().Enabled = false;
    }
}
