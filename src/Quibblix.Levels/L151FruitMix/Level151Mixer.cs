namespace Quibblix.Levels.L151;

/// <summary>
/// The blender. Dragged about within its borders it flies back with a cross, but every quick jerk while it is held is a shake:
/// samples of its place a little over a tenth of a second apart, more than a world unit from each other.
/// </summary>
sealed class Level151Mixer : GameItem
{
    const double SampleSeconds = 0.1;
    const int ShakesToMix = 5;
    const float Force = 200;

    public required Level151Ctrl lvlCtrl;

    /// <summary>The lid lying beside the blender, and the one in place on it.</summary>
    public required Node cap1, cap2;

    /// <summary>Shakes made with the lid on; they count across drags.</summary>
    public int ShakeCount { get; private set; }

    bool isMouseDown;
    double shakeTimer;
    Vector2 lastPosition;

    public Level151Mixer() => (Lifts, ToFront, HomeAtEachDrag, ReadyAfter) = (false, true, true, 0);

    public void ClickOnCap()
    {
        if (lvlCtrl.IsCapClosed || IsCompleted)
            return;
        lvlCtrl.IsCapClosed = true;
        lvlCtrl.PlayCapCloseSound();
        cap1.TakesHits = false;
        cap1.TurnTo(0, 0.2);
        cap1.MoveTo(cap2, 0.2).Then(() =>
        {
            // The lid in place goes with the blender from now on; the one that flew there would stay behind in the air.
            cap2.Active = true;
            cap1.Active = false;
        });
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        lastPosition = Node.StagePosition;
        isMouseDown = true;
    }

    public override void Released(Finger finger) => isMouseDown = false;

    // A tap: the switch clicks, but the blender is not plugged in.
    public override void Tapped(Finger finger)
    {
        if (IsCompleted)
            return;
        Audio.PlaySoundLevel3(Sounds.Switch, 0.8f);
        Node.Perform(Reactions.Shudder(3));
    }

    protected override void PickedUp()
    {
        lastPosition = Node.StagePosition;
        shakeTimer = 0;
    }

    protected override void Step()
    {
        if (IsCompleted || lvlCtrl.IsLevelFailed || !isMouseDown)
            return;
        shakeTimer += Clock.StepLength;
        if (shakeTimer <= SampleSeconds)
            return;
        shakeTimer = 0;
        var moved = Vector2.Distance(Node.StagePosition, lastPosition);
        lastPosition = Node.StagePosition;
        if (moved > Screen.WorldUnit)
            Shake();
    }

    void Shake()
    {
        lvlCtrl.PlayShakeSound();
        lvlCtrl.ApplyForceToFruits(Force);
        if (!lvlCtrl.IsCapClosed)
        {
            lvlCtrl.LevelFailed();
            return;
        }
        if (++ShakeCount < ShakesToMix)
            return;
        IsCompleted = true;
        Node.MoveTo(OriginalPosition, ReturnSeconds);
        lvlCtrl.ServeMix();
    }
}
