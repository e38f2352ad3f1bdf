namespace Quibblix.Levels.L191;

/// <summary>
/// The umbrella, once the bottom of the picture has been reached: it stays where it is let go. Carried up near the top of the
/// screen it draws the picture down after it, so that it can be taken up to her; carried down, it leaves the picture where it is.
/// </summary>
sealed class UmbrellaMove : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>How far it may go to either side, and how low, in the picture.</summary>
    public const float Side = 175, Lowest = -1470;

    /// <summary>Above this on the screen, an upward drag draws the picture down.</summary>
    const float FollowAbove = 250;

    public required Node MainPanel;

    public void Pressed(Finger finger) => ItemHeld = true;

    public void Released(Finger finger) => ItemHeld = false;

    public void Tapped(Finger finger) { }

    public void DragBegan(Finger finger) => (ItemHeld, Node.TakesHits) = (true, false);

    public void Dragged(Finger finger)
    {
        var before = Node.Position;
        var moved = Node.Position + finger.Delta;
        Node.Position = new(Math.Clamp(moved.X, -Side, Side), Math.Max(moved.Y, Lowest));
        var rise = Node.Position.Y - before.Y;
        if (rise > 0 && Node.StagePosition.Y > FollowAbove && MainPanel.Position.Y > 0)
            MainPanel.Position -= new Vector2(0, Math.Min(rise, MainPanel.Position.Y));
    }

    public void DragEnded(Finger finger) => (ItemHeld, Node.TakesHits) = (false, true);
}
