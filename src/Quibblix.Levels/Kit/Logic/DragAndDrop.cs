using Quibblix.Game.Core;

namespace Quibblix.Levels.Kit;

/// <summary>A free drag: the thing stays where the finger leaves it.</summary>
public class DragAndDrop : ClickCtrl, IDragHandler
{
    const double SlideSeconds = 0.15;

    /// <summary>The part of the stage its origin is kept in, so that it cannot be lost.</summary>
    public Area Borders { get; init; } = new(-Screen.Size / 2, Screen.Size / 2);

    public virtual void DragBegan(Finger finger) { }

    public virtual void Dragged(Finger finger)
    {
        if (!IsCompleted)
            Node.StagePosition = Borders.Clamp(Node.StagePosition + finger.Delta);
    }

    public virtual void DragEnded(Finger finger) { }

    // After the level's own end of the drag, whatever it overrides it with.
    void IDragHandler.DragEnded(Finger finger)
    {
        DragEnded(finger);
        if (!Node.IsDiscarded)
            KeepOffTheInterface();
    }

    // A thing may pass over the question's card and the buttons while it is carried, but it is not left lying on them:
    // it would hide the question, or take the press meant for a button.
    void KeepOffTheInterface()
    {
        var bounds = Node.StageBounds;
        var (overCard, overButtons) = (bounds.Max.Y - HudLayout.QuestionBottom, HudLayout.ButtonsTop - bounds.Min.Y);
        if (overCard > 0 == overButtons > 0)
            return;
        var shift = overCard > 0 ? -overCard : overButtons;
        Node.MoveTo(Node.StagePosition + new Vector2(0, shift), SlideSeconds);
    }
}
