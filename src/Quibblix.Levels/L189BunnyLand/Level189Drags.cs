namespace Quibblix.Levels.L189;

/// <summary>
/// The binoculars or the compass: a click gives a close look for three seconds, a drag for as long as it is held. Neither helps, and
/// neither shows a cross: looking is harmless.
/// </summary>
sealed class Level189Drags : LevelScript, IPressHandler, IDragHandler
{
    public required Level189Ctrl.Decoy Which;

    Level189Ctrl Level => Controller<Level189Ctrl>();

    public void Pressed(Finger finger) => ItemHeld = true;

    public void Released(Finger finger) => ItemHeld = false;

    public void Tapped(Finger finger)
    {
        if (!finger.IsDragging)
            Level.Click(Which);
    }

    public void DragBegan(Finger finger) => Level.Look(Which, held: true);

    public void Dragged(Finger finger) { }

    public void DragEnded(Finger finger)
    {
        ItemHeld = false;
        Level.PutBack(Which);
    }
}
