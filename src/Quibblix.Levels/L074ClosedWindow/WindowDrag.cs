namespace Quibblix.Levels.L074;

/// <summary>The cottage's open window: pulling at it to shut it only earns a cross.</summary>
sealed class WindowDrag : LevelScript, IDragHandler
{
    public void DragBegan(Finger finger)
    {
        if (!IsCompleted && Stage.Touches.Count == 1)
            CrossAtFinger();
    }

    public void Dragged(Finger finger) { }
}
