namespace Quibblix.Levels.L123;

/// <summary>The red sign on the pizza van's roof. It comes off once, and wherever it is let go it makes the sign post.</summary>
sealed class VehicleSignItem : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>Whether a cross shows when it is let go.</summary>
    public bool isWrongRequired;

    /// <summary>The van with its sign on, and the van as its driver sees it go.</summary>
    public required AlphaVideoPlayer Video1, Video2;

    public required SignDrop SD;

    /// <summary>It has been let go, and cannot be taken again.</summary>
    public bool IsMoving { get; private set; }

    public void Pressed(Finger finger)
    {
        ItemHeld = true;
        (Video2.Shown, Video1.Shown) = (true, false);
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || IsMoving)
            return;
        ItemHeld = true;
        Node.TakesHits = false;
        if (Node.Parent != Overlay)
            Node.MoveUnder(Overlay);
    }

    public void Dragged(Finger finger)
    {
        if (!IsCompleted && !IsMoving)
            Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted)
            return;
        Node.Alpha = 0;
        Node.TakesHits = true;
        IsMoving = true;
        if (isWrongRequired)
            CrossAt(Node);
        SD.SignDropFn();
    }
}
