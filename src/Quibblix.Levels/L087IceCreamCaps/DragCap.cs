namespace Quibblix.Levels.L087;

/// <summary>A cap over a hidden ice cream ball. Once it has had a long press, the end of any drag takes it off.</summary>
sealed class DragCap : LevelScript, IDragHandler
{
    public required Level87Ctrl L87;

    /// <summary>What shows where the cap was when it comes off.</summary>
    public required Node Cap;

    /// <summary>Armed by the long press on the cap; it stays armed.</summary>
    public bool longpress { get; private set; }

    public void OnLongPress() => longpress = true;

    /// <summary>Brings the cap in front of everything, for the drag.</summary>
    public void SetIndex() => Node.SiblingIndex = Node.Parent!.Children.Count - 1;

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger) { }

    public void DragEnded(Finger finger)
    {
        if (!longpress)
            return;
        Cap.StagePosition = Node.StagePosition;
        Cap.Active = true;
        Device.Log(Node.Name);
        if (Node.Name == "Cap 1")
            L87.ShowLevelFinishAnim1();
        if (Node.Name == "Cap 2")
            L87.ShowLevelFinishAnim2();
        Node.Active = false;
    }
}
