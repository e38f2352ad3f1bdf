namespace Quibblix.Levels.L065;

/// <summary>
/// The cop, who can be carried to another place. Dropped on one, he stays there; anywhere else he goes back with a cross. While he
/// is carried or on his way back his gun cannot be used.
/// </summary>
sealed class Level65DragDrop : QuietItem
{
    public Level65DragDrop() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    Level65Ctrl lvlCtrl => Controller<Level65Ctrl>();

    /// <summary>Whether a place has taken him in the drag under way.</summary>
    public bool droppedOnPlace;

    /// <summary>When a place has taken him.</summary>
    public event Action? OnSettled;

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted && !IsHeld)
        {
            Node["figure"].Perform(Moves.Nod);
            Audio.PlaySoundLevel3(Sounds.Man.Hum, 0.7f);
        }
    }

    protected override void PickedUp()
    {
        lvlCtrl.pistol.LetGo();
        (lvlCtrl.copMoving, droppedOnPlace) = (true, false);
        Node["figure"].Wearing(Face.Surprised);
    }

    protected override void LetGo()
    {
        Node["figure"].Wearing(Face.Calm);
        if (!droppedOnPlace)
        {
            FlyHome();

            // On him rather than at his feet, clear of the buttons below.
            if (isWrongRequired)
                CrossAt(Node, ShiftArea.Top);
            return;
        }
        Settle();
        lvlCtrl.copMoving = false;
        OnSettled?.Invoke();
    }

    protected override void Returned() => lvlCtrl.copMoving = false;
}
