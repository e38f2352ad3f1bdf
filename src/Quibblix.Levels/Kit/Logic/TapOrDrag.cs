namespace Quibblix.Levels.Kit;

/// <summary>A thing that can be dragged freely, and that a tap, which does not move it, answers in another way.</summary>
public abstract class TapOrDrag : DragAndDrop, IPressHandler
{
    bool isDragging;

    /// <summary>A finger landed on it and lifted again without dragging it.</summary>
    protected abstract void Tap();

    public override void Dragged(Finger finger)
    {
        isDragging = true;
        base.Dragged(finger);
    }

    public void Released(Finger finger)
    {
        if (!isDragging && !IsCompleted)
            Tap();
        isDragging = false;
    }
}
