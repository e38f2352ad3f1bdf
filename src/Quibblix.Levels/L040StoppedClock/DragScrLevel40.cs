namespace Quibblix.Levels.L040;

/// <summary>The remote control. One drag puts it into the man's hand, which holds it from then on, and two taps open it.</summary>
sealed class DragScrLevel40 : DragAndDrop, IPressHandler
{
    public required Vector2 DropArea;
    public required float remotepos;
    public required Node Battery;

    /// <summary>The man's hand, which keeps the remote once it is given to him.</summary>
    public required Node Hand;
    public required Sound RemoteTransform, BatterySound;

    bool isDrag = true;
    int taps;

    public void Tapped(Finger finger) => DoubleClick();

    public override void Dragged(Finger finger)
    {
        if (isDrag)
            base.Dragged(finger);
    }

    public override void DragEnded(Finger finger)
    {
        taps = 0;
        if (!isDrag)
            return;
        isDrag = false;
        Node.At(DropArea).Turned(remotepos).Scaled(1.3f);
        Node.MoveUnder(Hand);
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel1(RemoteTransform, 0.4f);
    }

    void DoubleClick()
    {
        if (isDrag || Node["compartment"].Visible)
            return;
        Node.Perform(Reactions.Wobble);
        if (++taps < 2)
            return;
        (Node["keys"].Visible, Node["compartment"].Visible, Battery.Active) = (false, true, true);
        Battery.Perform(StoppedClockClips.Revealed);
        Audio.PlaySoundLevel2(BatterySound, 0.4f);
    }
}
