namespace Quibblix.Levels.L036;

/// <summary>A crab that can be moved aside. Letting it go unmoved counts as picking it, which is wrong.</summary>
class CrabDragCtrl : DragAndDrop, IPressHandler
{
    bool isDragging;

    public override void Pressed(Finger finger) => isDragging = false;

    public override void Dragged(Finger finger)
    {
        isDragging = true;
        base.Dragged(finger);
    }

    public void Released(Finger finger)
    {
        if (!isDragging && !IsCompleted)
            CrossAt(Node);
    }
}
