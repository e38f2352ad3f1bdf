namespace Quibblix.Levels.L160;

/// <summary>
/// Tipping the bucket over, once it is in the yard. A drag of the finger that last pressed it turns it while exactly two fingers
/// are on the screen, the other one anywhere (as the desk's mirrored finger is); the further from the middle of the screen, the
/// faster. Past a right angle it pours out its water to that side, and three seconds later it comes back upright to him, empty.
/// With one finger it only rocks: it is too heavy to tip alone.
/// </summary>
sealed class Level160RotateBucket : LevelScript, IPressHandler, IDragHandler
{
    const float Gain = 20, RockedAfter = 40;
    const double PourSeconds = 3;

    static readonly Motion Rocking = Motion.Lasting(0.5).Turn("", (0, 0), (0.12, 6, Ease.Out), (0.3, -4), (0.5, 0));

    public required Level160Ctrl lvlCtrl;

    /// <summary>The water falling out to either side, and the puddle it leaves.</summary>
    public required Node leftWaterDrop, rightWaterDrop, leftPuddle, rightPuddle;

    /// <summary>Whether the bucket has been put down in the yard, so that it can be tipped.</summary>
    public bool Free { get; set; }

    public bool IsDropping { get; private set; }

    public bool IsWaterDropped { get; private set; }

    Finger? turner;
    Vector2 mouseDownPos;
    bool rocked;
    double rumbleAt;

    /// <summary>The fingers on the screen now.</summary>
    int TouchCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Stage.Touches.Count; i++)
                if (Stage.Touches[i].Phase != FingerPhase.Lifted)
                    count++;
            return count;
        }
    }

    public void Pressed(Finger finger) => (turner, mouseDownPos, rocked) = (finger, finger.WorldPosition, false);

    public void Released(Finger finger)
    {
        if (finger == turner)
            turner = null;
    }

    // A tap on the bucket in the yard rocks it, and the water slops.
    public void Tapped(Finger finger)
    {
        if (Free && !finger.IsDragging && !IsDropping && !IsCompleted)
            Rock();
    }

    public void DragBegan(Finger finger) { }

    public void Dragged(Finger finger)
    {
        if (!Free || IsCompleted || IsDropping || finger != turner)
            return;
        if (TouchCount != 2)
        {
            if (!rocked && Vector2.Distance(finger.Position, finger.LandedAt) > RockedAfter)
                Rock();
            return;
        }
        Node.Angle += TurnByReach.Speed(mouseDownPos, finger.WorldPosition, Gain) * (float)Clock.StepLength;
        if (Clock.Since(rumbleAt) > 0.5)
        {
            rumbleAt = Clock.Now;
            Audio.PlaySoundLevel3(Sounds.Creak, 0.4f);
        }
    }

    public void DragEnded(Finger finger) { }

    protected override void Step()
    {
        if (!Free || IsCompleted || IsWaterDropped)
            return;
        if (Node.Angle is > 90 and < 260)
            DropWater(toTheRight: Node.Angle > 200);
    }

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            turner = null;
    }

    void Rock()
    {
        rocked = true;
        Node.Perform(Rocking);
        Node.Perform(HeavyBucketClips.Sloshing);
        Audio.PlaySoundLevel3(Sounds.Splash, 0.3f);
    }

    void DropWater(bool toTheRight)
    {
        lvlCtrl.PlayWaterPouringSound();
        lvlCtrl.Splashed(toTheRight);
        IsDropping = IsWaterDropped = IsCompleted = true;
        AnswerFound();
        var (water, puddle) = toTheRight ? (rightWaterDrop, rightPuddle) : (leftWaterDrop, leftPuddle);
        water.Active = puddle.Active = true;
        puddle.Perform(HeavyBucketClips.Spreading, holds: true);
        (Node["water"].Visible, Node["ripple"].Visible, Node["empty"].Visible) = (false, false, true);
        Run(ShowLevelSuccess());
    }

    IEnumerable<Wait> ShowLevelSuccess()
    {
        yield return Wait.Seconds(PourSeconds);
        leftWaterDrop.Active = rightWaterDrop.Active = false;
        Node.MoveTo(lvlCtrl.bucketPos2, 0.2).Then(lvlCtrl.LevelSuccess);
        Node.TurnTo(0, 0.2);
    }
}
