namespace Quibblix.Levels.L065;

/// <summary>
/// The cop, who can be carried to another place. Dropped on one, he stays there; anywhere else he goes back with a cross. While he
/// is carried or on his way back his gun cannot be used.
/// </summary>
sealed class Level65DragDrop : QuietItem
{
    public Level65DragDrop() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    /// <summary>The cop himself, in the group that is carried.</summary>
    public required Node figure;

    Level65Ctrl Level => Controller<Level65Ctrl>();

    /// <summary>Whether a place has taken him in the drag under way.</summary>
    public bool droppedOnPlace;

    /// <summary>When a place has taken him.</summary>
    public event Action? OnSettled;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld)
        {
            figure.Perform(Moves.Nod);
            Audio.PlaySoundLevel3(Sounds.Man.Hum, 0.7f);
        }
    }

    protected override void PickedUp()
    {
        Level.pistol.LetGo();
        (Level.copMoving, droppedOnPlace) = (true, false);
        figure.Wearing(Face.Surprised);
    }

    protected override void LetGo()
    {
        figure.Wearing(Face.Calm);
        if (!droppedOnPlace)
        {
            FlyHome();

            // On him rather than at his feet, clear of the buttons below.
            if (isWrongRequired)
                CrossAt(Node, ShiftArea.Top);
            return;
        }
        Settle();
        Level.copMoving = false;
        OnSettled?.Invoke();
    }

    protected override void Returned() => Level.copMoving = false;
}
