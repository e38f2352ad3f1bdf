namespace Quibblix.Levels.L092;

/// <summary>
/// The handle at the giraffe's mouth that pulls its tongue out. Dragged up to the ear, it starts the answer; let go, it is back at the
/// mouth at once.
/// </summary>
sealed class DragGiraffe : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>The handle's place at the mouth, in the frame whose corner (0, 175) begins the ear.</summary>
    public static readonly Vector2 Home = new(-110, 100);

    const float EarLeft = 0, EarBottom = 175;

    public required AlphaVideoPlayer Video2;

    /// <summary>Raised when the handle is let go away from its home, and when it is tapped without a drag.</summary>
    public event Action? SnappedBack, Touched;

    bool answering;

    Level92Ctrl Level => Controller<Level92Ctrl>();

    public void Pressed(Finger finger) { }

    public void Released(Finger finger)
    {
        if (Node.Position != Home)
            SnappedBack?.Invoke();
        Node.Position = Home;
    }

    public void Tapped(Finger finger)
    {
        if (!finger.IsDragging)
            Touched?.Invoke();
    }

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        if (IsCompleted)
            return;
        Node.Shift(finger.Delta);
        if (Node.Position.X >= EarLeft && Node.Position.Y >= EarBottom && !answering)
        {
            answering = true;
            Video2.Play();
            Run(AnswerWait());
        }
    }

    public void DragEnded(Finger finger) { }

    IEnumerable<Wait> AnswerWait()
    {
        yield return Video2.FirstFrames();
        Video2.Shown = true;
        Level.Video1.Shown = false;
        Level.AnsSound();
        Level.Complete();
    }
}
