namespace Quibblix.Levels.L112;

/// <summary>
/// A tool from the grooming box. Let go anywhere, it goes over to the sheep and does its work there, and two seconds later it is
/// back in the box. No tool is right or wrong, and while one is at work the others wait.
/// </summary>
sealed class DragBoxItems : LevelScript, IPressHandler, IDragHandler
{
    const float Lift = 1.5f;
    const double AtWork = 2, Back = 0.2;

    static readonly Motion Jiggle = Motion.Lasting(0.5).Swing("", 8, 0.16, to: 0.5);

    /// <summary>Where a tool waits, unseen, while its work is shown.</summary>
    public required Node AnimPos;

    /// <summary>All the tools of the box.</summary>
    public required Node[] Items;

    /// <summary>The work of each tool on the sheep, by its number.</summary>
    public required Node[] AnimItems;

    /// <summary>The shampoo as the bottle squirts it, which goes when a tool is back.</summary>
    public required Node ShampooAnim;

    public required Level112Ctrl L112;

    Vector2 startPosition;
    int index;
    bool isDragged;

    /// <summary>The tool's picture, which grows while it is carried.</summary>
    Node Picture => Node.Children[0];

    public void Tapped(Finger finger)
    {
        if (!finger.IsDragging && !IsCompleted && Node.TakesHits)
            Node.Perform(Jiggle);
    }

    public void DragBegan(Finger finger)
    {
        isDragged = true;
        Picture.Scale *= Lift;
        foreach (var item in Items)
            item.TakesHits = false;
        (startPosition, index) = (Node.StagePosition, Node.SiblingIndex);
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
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
        var (work, sound) = Node.Name switch
        {
            "Item 1" => (0, (Action?)L112.PuffSound),
            "Item 2" => (1, L112.ScissorsSound),
            "Item 3" => (2, L112.SpraySound),
            _ => (3, null),
        };
        AnimItems[work].Active = true;
        sound?.Invoke();
        After(AtWork, Delay);
    }

    void Delay() => Node.MoveTo(startPosition, Back).Then(Tween);

    void Tween()
    {
        Node.TakesHits = true;
        Node.Alpha = 1;
        foreach (var item in Items)
            item.TakesHits = true;
        foreach (var work in AnimItems)
            work.Active = false;
        ShampooAnim.Active = false;
        Picture.Scale /= Lift;
    }
}
