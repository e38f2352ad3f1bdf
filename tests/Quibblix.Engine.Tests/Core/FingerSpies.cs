/*
 * Records the finger events that reach a node as lines in a list, so that tests can check who
 * heard what and in which order. Spies given the same list write into one common sequence through
 * Note. DragSpy also moves its node, which lets a test check a drag by position.
 */
namespace Quibblix.Engine.Tests;

/// <summary>Notes each event under its node's name.</summary>
abstract class Spy(List<string> diary) : Component
{
    protected void Note(string what) => diary.Add($"{Node.Name} {what}");
}

/// <summary>Notes presses and drags, and follows the finger.</summary>
sealed class DragSpy(List<string> diary) : Spy(diary), IPressHandler, IDragHandler
{
    public void Pressed(Finger finger) => Note("pressed");

    public void Released(Finger finger) => Note("released");

    public void Tapped(Finger finger) => Note("tapped");

    public void DragBegan(Finger finger) => Note("began");

    public void Dragged(Finger finger)
    {
        Note("dragged");
        Node.Shift(finger.Delta);
    }

    public void DragEnded(Finger finger) => Note("ended");
}

sealed class DropSpy(List<string> diary) : Spy(diary), IDropHandler
{
    /// <summary>
    /// The receiver comes first: a table given an item notes "table got item".
    /// </summary>
    public void Dropped(Node item, Finger finger) => Note($"got {item.Name}");
}

sealed class CrossingSpy(List<string> diary) : Spy(diary), ICrossingHandler
{
    public void FingerEntered(Finger finger) => Note("entered");

    public void FingerLeft(Finger finger) => Note("left");
}
