namespace Quibblix.Levels.L130;

/// <summary>
/// The boy or the gun, dragged up or down: the other comes along, so the gun always has him in its sights. Let go, both go back.
/// </summary>
abstract class MovesTogether : LevelScript, IDragHandler
{
    /// <summary>How far below and above its place it can be pulled.</summary>
    const float Down = 30, Up = 150;

    protected abstract Node Partner { get; }

    Vector2 home, partnerHome;
    bool dragging, ready;

    protected override void Begin() => (home, partnerHome, ready) = (Node.Position, Partner.Position, true);

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || !ready || dragging || !Enabled)
            return;
        dragging = true;
        Node.CancelTweens();
        Partner.CancelTweens();
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !dragging)
            return;
        var y = Math.Clamp(Node.Position.Y + finger.Delta.Y, home.Y - Down, home.Y + Up);
        Node.Position = Node.Position with { Y = y };
        Partner.Position = Partner.Position with { Y = partnerHome.Y + (y - home.Y) };
    }

    public void DragEnded(Finger finger) => EndDrag();

    /// <summary>Both back to their places, as at the end of a drag.</summary>
    public void EndDrag()
    {
        dragging = false;
        if (!ready)
            return;
        Node.MoveTo(home, 0.2);
        Partner.MoveTo(partnerHome, 0.2);
    }
}

sealed class BoyMove : MovesTogether
{
    protected override Node Partner => Controller<Level130Ctrl>().Gun;
}

sealed class GunMove : MovesTogether
{
    protected override Node Partner => Controller<Level130Ctrl>().Boy.Node;
}
