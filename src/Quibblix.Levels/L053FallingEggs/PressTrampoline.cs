namespace Quibblix.Levels.L053;

/// <summary>
/// A handle at one end of the trampoline. Held long enough it takes hold; then a drag stretches the trampoline, but only the way
/// its place allows: from the right-hand place the left handle pulls it leftwards, from the left-hand place the right handle pulls it
/// rightwards, and in the middle both have to be held and the right one pulled.
/// </summary>
sealed class PressTrampoline : LevelScript, IPressHandler, IDragHandler
{
    /// <summary>How far a pull has to go to stretch the trampoline from nothing to its whole length.</summary>
    const float FullPull = TrampolineShape.Length;

    static readonly Motion Held = Motion.Loop(0.6).Pulse("knob", 0.08, 0.6);

    public required MoveTrampoline MT;
    public required Direction side;

    /// <summary>Bound to the long press on the handle.</summary>
    public void LongPress()
    {
        if (side == Direction.Left)
            MT.Longpress1 = true;
        else
            MT.Longpress2 = true;
        Node["glow"].Visible = true;
        Node.Looping(Held);
        Audio.PlaySoundLevel2(Sounds.PickUp, 1);
    }

    public void Pressed(Finger finger) => Node.Perform(Reactions.Shudder(4));

    public void Released(Finger finger)
    {
        if (side == Direction.Left)
            MT.Longpress1 = false;
        else
            MT.Longpress2 = false;
        Node["glow"].Visible = false;
        Node.StopPerforming(Held);
    }

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        var (scale, dx) = (MT.ScaleX, finger.Delta.X);
        var stretchable = scale is >= MoveTrampoline.Narrowest and <= MoveTrampoline.Widest;
        if (MT.Longpress1 && MT.InPos == 1 && stretchable)
            MT.Stretch(-dx / FullPull);
        else if (stretchable && ((MT.Longpress1 && MT.Longpress2 && side == Direction.Right) || (MT.Longpress2 && MT.InPos == 3)))
            MT.Stretch(dx / FullPull);
    }

    public void DragEnded(Finger finger) { }
}
