namespace Quibblix.Levels.L109;

/// <summary>The moon, which can be slid about the sky: up and down only within its band, and it stays where it is let go.</summary>
sealed class DragShare109 : LevelScript, IDragHandler
{
    /// <summary>The band of sky the moon keeps to, and how far to either side it may go.</summary>
    const float Low = 150, High = 262, Side = 290;

    public required Sound DragSound;

    bool isHeld;

    public void DragBegan(Finger finger)
    {
        if (IsCompleted)
            return;
        isHeld = true;
        Audio.PlaySoundLevel1(DragSound, 0.15f);
        Node.TakesHits = false;
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || !isHeld)
            return;
        var next = Node.Position + finger.Delta / Node.Parent!.StageScale;
        Node.Position = new(Math.Clamp(next.X, -Side, Side), Math.Clamp(next.Y, Low, High));
    }

    public void DragEnded(Finger finger) => EndDrag();

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            EndDrag();
    }

    void EndDrag()
    {
        isHeld = false;
        Node.TakesHits = true;
    }
}
