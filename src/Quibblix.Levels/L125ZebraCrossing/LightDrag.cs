namespace Quibblix.Levels.L125;

/// <summary>
/// The warning light hanging over the road. It slides along its wire, but it stops no one: a second after it is let go it slides
/// back, with a cross.
/// </summary>
sealed class LightDrag : LevelScript, IDragHandler
{
    /// <summary>How far it may hang above or below its place on the wire.</summary>
    const float Play = 15;

    Vector2 originalPos;
    float wire;

    protected override void Begin() => wire = Node.StagePosition.Y;

    public void DragBegan(Finger finger)
    {
        Node.TakesHits = false;
        originalPos = Node.StagePosition;
    }

    public void Dragged(Finger finger)
    {
        var (low, high) = (wire - Play, wire + Play);
        if (IsCompleted || Node.StagePosition.Y < low || Node.StagePosition.Y > high)
            return;
        Node.Shift(finger.Delta);
        Node.StagePosition = Node.StagePosition with { Y = Math.Clamp(Node.StagePosition.Y, low, high) };
    }

    public void DragEnded(Finger finger) => After(1, Delay);

    void Delay() => Node.MoveTo(originalPos, 0.2).Then(() =>
    {
        Node.TakesHits = true;
        CrossAt(Node);
    });
}
