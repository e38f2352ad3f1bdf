namespace Quibblix.Levels.L087;

/// <summary>
/// Keeps a cap on its child's head, where a tug only shakes it. Once the cap has had its long press, it goes where it is dragged,
/// and the child, caught out, laughs when it comes off.
/// </summary>
sealed class CapGrip : DragAndDrop
{
    /// <summary>The child under the cap, and the cap's place in the units of the child's head.</summary>
    public required Node child;

    public required Vector2 onHead;

    public required DragCap cap;

    public required Sound Giggle;

    bool carried;

    Node Head => child["head"];

    protected override void Step()
    {
        if (!carried)
            (Node.StagePosition, Node.StageAngle) = (Head.ToStage(onHead), Head.StageAngle);
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!cap.IsLoose && !IsCompleted)
            Node.Perform(IceCreamCapsClips.Tugged);
    }

    public override void DragBegan(Finger finger) => carried = cap.IsLoose;

    public override void Dragged(Finger finger)
    {
        if (carried)
            base.Dragged(finger);
    }

    public override void DragEnded(Finger finger)
    {
        if (!carried)
            return;
        carried = false;
        IceCreamCapsClips.CaughtOut(child);
        Audio.PlaySoundLevel3(Giggle, 0.8f);
    }
}
