namespace Quibblix.Levels.L087;

/// <summary>A cap over a hidden ice cream ball. Once it has had a long press, the end of any drag takes it off.</summary>
sealed class DragCap : LevelScript, IDragHandler
{
    /// <summary>What shows where the cap was when it comes off.</summary>
    public required Node Cap;

    /// <summary>What its coming off shows.</summary>
    public required Action takenOff;

    /// <summary>Armed by the long press on the cap; it stays armed.</summary>
    public bool IsLoose { get; private set; }

    public void OnLongPress() => IsLoose = true;

    /// <summary>Brings the cap in front of everything, for the drag.</summary>
    public void SetIndex() => Node.SiblingIndex = Node.Parent!.Children.Count - 1;

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger) { }

    public void DragEnded(Finger finger)
    {
        if (!IsLoose)
            return;
        Cap.StagePosition = Node.StagePosition;
        Cap.Active = true;
        takenOff();
        Node.Active = false;
    }
}
