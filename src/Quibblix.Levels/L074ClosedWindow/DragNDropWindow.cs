namespace Quibblix.Levels.L074;

/// <summary>The cow in the picture: she moos at every touch, shuffles slowly within her field and jumps back with a cross.</summary>
sealed class DragNDropWindow : LevelScript, IPressHandler, IDragHandler
{
    public required Sound CowSound;
    public required Node left, right, up, down;

    /// <summary>How much of the finger's way she goes along.</summary>
    const float Reluctance = 0.4f;

    /// <summary>How near she may come to the edge of her field.</summary>
    const float Margin = 50;

    public bool isWrongRequired = true;

    Vector2 originalPos;
    int index;
    bool dragging;

    public void Pressed(Finger finger) => Audio.PlaySoundLevel1(CowSound, 1);

    public void DragBegan(Finger finger)
    {
        // The two fingers of a pinch are no drag.
        if (IsCompleted || Stage.Touches.Count != 1)
            return;
        dragging = true;
        (originalPos, index) = (Node.Position, Node.SiblingIndex);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !dragging)
            return;
        var next = Node.Position + finger.Delta * Reluctance;
        if (next.X > left.X + Margin && next.X < right.X - Margin && next.Y > down.Y + Margin && next.Y < up.Y - Margin)
            Node.Position = next;
    }

    public void DragEnded(Finger finger)
    {
        if (IsCompleted || !dragging)
            return;
        dragging = false;
        Node.Position = originalPos;
        Node.SiblingIndex = index;
        if (isWrongRequired)
            CrossAt(Node);
    }
}
