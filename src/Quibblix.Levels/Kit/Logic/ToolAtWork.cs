namespace Quibblix.Levels.Kit;

/// <summary>
/// A tool from a box or a basket that is neither right nor wrong. Let go anywhere, it goes unseen to its waiting place while a little
/// scene of its work plays, and a moment later it is back where it lay; while one tool is away the others wait. A level's tool says
/// which of the scenes is its own and what sounds with it (levels 112 and 156).
/// </summary>
public abstract class ToolAtWork : LevelScript, IPressHandler, IDragHandler
{
    const float Lift = 1.5f;
    const double Back = 0.2;

    static readonly Motion Jiggle = Motion.Lasting(0.5).Swing("", 8, 0.16, to: 0.5);

    /// <summary>Where a tool waits, unseen, while its work is shown.</summary>
    public required Node AnimPos;

    /// <summary>All the tools that lie together.</summary>
    public required Node[] Items;

    /// <summary>The work of each tool, one little scene to a tool.</summary>
    public required Node[] AnimItems;

    /// <summary>Seconds its work is shown before it comes back.</summary>
    protected virtual double AtWork => 2;

    /// <summary>Whether the carried tool still takes touches, while the others do not.</summary>
    protected virtual bool KeepsOwnTouch => false;

    /// <summary>Which of the scenes of work is this tool's.</summary>
    protected abstract int Work { get; }

    Vector2 startPosition;
    int index;
    bool isDragged;

    /// <summary>The tool's picture, which grows while it is carried.</summary>
    Node Picture => Node.Children[0];

    public void Tapped(Finger finger)
    {
        if (finger.IsDragging || IsCompleted || !Node.TakesHits)
            return;
        Node.Perform(Jiggle);
        WasTapped();
    }

    public void DragBegan(Finger finger)
    {
        if (isDragged)
            return;
        isDragged = true;
        Picture.Scale *= Lift;
        foreach (var item in Items)
            item.TakesHits = KeepsOwnTouch && item == Node;
        (startPosition, index) = (Node.StagePosition, Node.SiblingIndex);
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        PickedUp();
    }

    public void Dragged(Finger finger)
    {
        if (isDragged && !IsCompleted)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        if (!isDragged)
            return;
        isDragged = false;
        Node.StagePosition = AnimPos.StagePosition;
        Node.Alpha = 0;
        Node.SiblingIndex = index;
        AnimItems[Work].Active = true;
        Working();
        After(AtWork, Delay);
    }

    /// <summary>After a tap that only jiggles it.</summary>
    protected virtual void WasTapped() { }

    /// <summary>When it is taken up.</summary>
    protected virtual void PickedUp() { }

    /// <summary>When its work begins: its sound, and how the one it works on takes it.</summary>
    protected abstract void Working();

    /// <summary>When it is back and every tool can be taken again.</summary>
    protected virtual void CameBack() { }

    void Delay() => Node.MoveTo(startPosition, Back).Then(Home);

    void Home()
    {
        Node.TakesHits = true;
        Node.Alpha = 1;
        foreach (var item in Items)
            item.TakesHits = true;
        foreach (var work in AnimItems)
            work.Active = false;
        Picture.Scale /= Lift;
        CameBack();
    }
}
