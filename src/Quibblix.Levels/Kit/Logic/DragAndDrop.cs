namespace Quibblix.Levels.Kit;

/// <summary>A free drag: the thing stays where the finger leaves it.</summary>
public class DragAndDrop : ClickCtrl, IDragHandler
{
    /// <summary>The part of the stage its origin is kept in, so that it cannot be lost.</summary>
    public Area Borders { get; init; } = new(-Screen.Size / 2, Screen.Size / 2);

    public virtual void DragBegan(Finger finger) { }

    public virtual void Dragged(Finger finger)
    {
        if (!IsCompleted)
            Node.StagePosition = Borders.Clamp(Node.StagePosition + finger.Delta);
    }

    public virtual void DragEnded(Finger finger) { }
}
