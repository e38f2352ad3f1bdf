namespace Quibblix.Levels.L048;

/// <summary>
/// A duckling waiting for its mother. Its long press marks it as held; letting go unmarks it and, while the pond is still close,
/// shows a cross.
/// </summary>
class DragDuck : LevelScript, IPressHandler, IDragHandler
{
    Finger? holder;

    Level48Ctrl Level => Controller<Level48Ctrl>();

    /// <summary>Bound to the long press of the duckling's own <see cref="LongPressEventTrigger"/>.</summary>
    public void OnLongPress()
    {
        if (IsCompleted || holder is null || Level.HasPinched(holder))
            return;
        Level.Held(Node, true);

        // Held on its own, it starts to fret: a hint that both must be.
        Node.Perform(MotherDuckMoves.Fretting, holds: true);
        Audio.PlaySoundLevel3(DuckSounds.Peep, 0.6f);
    }

    public void Pressed(Finger finger)
    {
        holder = finger;
        if (!IsCompleted)
            Node.Perform(MotherDuckMoves.Looking);
    }

    public void Released(Finger finger)
    {
        if (finger == holder)
            holder = null;
        Node.StopPerforming(MotherDuckMoves.Fretting);
        Level.Held(Node, false);
        if (Level.Wrong && !Level.HasPinched(finger))
            AnotherCrossAt(Node);
    }

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger) { }

    public void DragEnded(Finger finger) { }
}

/// <summary>The second duckling, with the same rules.</summary>
sealed class DragDuck2 : DragDuck;
