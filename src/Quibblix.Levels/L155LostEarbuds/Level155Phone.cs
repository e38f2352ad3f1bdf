namespace Quibblix.Levels.L155;

/// <summary>
/// A drag of the phone where it lies sends it to its stand. It does not follow the finger: the first movement is enough. A drag
/// belongs to the behaviour it began with, so one that goes on after the phone has settled on the stand does not send it back.
/// </summary>
class Level155Phone : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>Set by the first movement of the drag this behaviour began.</summary>
    public bool CtrlDrag { get; private set; }

    bool ownsDrag;

    protected Level155Slot L155S => Controller<Level155Slot>();

    public void Pressed(Finger finger) => ItemHeld = true;

    public void Released(Finger finger) => ItemHeld = false;

    public void Tapped(Finger finger)
    {
        if (IsCompleted || !Enabled)
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Tap, 0.5f);
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted)
            return;
        ItemHeld = true;
        (ownsDrag, CtrlDrag) = (true, false);
    }

    public void Dragged(Finger finger)
    {
        if (!ownsDrag || CtrlDrag || IsCompleted)
            return;
        CtrlDrag = true;
        Send();
    }

    public void DragEnded(Finger finger) => (ownsDrag, ItemHeld) = (false, false);

    protected virtual void Send() => L155S.ChangeFun();
}

/// <summary>On the stand, a new drag of the phone sends it back to where it lay.</summary>
sealed class Level155ReturnPhone : Level155Phone
{
    protected override void Send() => L155S.ChangeFunReturn();
}
