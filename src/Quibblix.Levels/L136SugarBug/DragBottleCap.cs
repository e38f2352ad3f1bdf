namespace Quibblix.Levels.L136;

/// <summary>
/// The cap of the sugar jar. Held down for a moment it comes loose, and a flick upwards then takes it off: the fly forgets the man
/// and settles on the sugar, where it no longer dodges. A flick without the hold, or one downwards, leaves the jar shut.
/// </summary>
sealed class DragBottleCap : HoldToDrag
{
    /// <summary>The cap lying beside the open jar.</summary>
    public required Node Cap;

    /// <summary>The fly and its place on the sugar.</summary>
    public required Node Bug, BugPos;

    /// <summary>The fly's tap area on the sugar, and the swatter's target there.</summary>
    public required Node TapBug, Collider3;

    /// <summary>The places that make it dodge while the jar is shut.</summary>
    public required Node Collider1, Collider2, Touch, Touch2;

    Vector2 lastPosition;

    Level136Ctrl L136 => Controller<Level136Ctrl>();

    protected override void Wake()
    {
        onPointerDown = () => Node.Perform(Reactions.Shudder(2, seconds: 0.25));
        onLongPress = OnLongPress;
    }

    public void OnLongPress()
    {
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.5f);
    }

    public override void DragBegan(Finger finger) => lastPosition = finger.StagePosition;

    public override void Dragged(Finger finger) { }

    public override void DragEnded(Finger finger)
    {
        if (IsCompleted || !LongPressTriggered || finger.StagePosition.Y <= lastPosition.Y)
            return;
        Cap.Active = true;
        Bug.Get<StateMachine>().Play(SugarBugClips.Eat);
        Bug.MoveTo(BugPos.StagePosition, 0.5);
        TapBug.Active = Collider3.Active = true;
        Collider1.Active = Collider2.Active = Touch.Active = Touch2.Active = false;
        L136.Completed = true;
        Node.Active = false;
        L136.CapSoundFn();
    }
}
