namespace Quibblix.Levels.L015;

/// <summary>The stick: it is gripped by holding still on it, and enough hits in one burst shake the grapes down.</summary>
sealed class Level15Stick : QuietItem, IContactHandler
{
    const float GripSeconds = 0.2f, GripReach = 0.2f, BurstSeconds = 1.3f, HeldAngle = -20;
    const int HitsToWin = 11;

    public required Node vine;
    public required Template grapePrefab;
    public required Node[] spawnPoints;
    public required Level15Grape[] grapeBunches;
    public required AlphaVideoPlayer foxNormal, foxHappy;

    static readonly Motion Stuck = Reactions.Shudder(4, period: 0.1, seconds: 0.3);

    Finger? hand;
    bool isStartDrag, isCollisionStarted, isRefused;
    float clickTime, timerForSound = 0.5f, restingAngle;
    int collisionCount;
    ProgressRing shaking = null!;

    public Level15Stick() => isWrongRequired = false;

    public override void Pressed(Finger finger)
    {
        if (!CanDrag)
            return;
        (hand, isRefused) = (finger, false);

        // The grip is too small a target by itself, so it comes to the hand.
        Node.StagePosition = finger.StagePosition;
        if (isStartDrag)
            Raise();
    }

    public override void Released(Finger finger)
    {
        if (!isStartDrag && CanDrag)
            Refuse();
        hand = null;
        EndBurst();
        if (!IsHeld && CanDrag)
            LetGo();
    }

    public void ContactBegan(Collider other)
    {
        if (IsCompleted || hand is null)
            return;
        isCollisionStarted = true;
        if (timerForSound < 0.1f)
            Audio.PlaySoundLevel1(Sounds.Rustle, 1);
        timerForSound = 0;
        vine.Perform(FoxGrapesClips.Shudder);
        // Each stroke of a burst fills the ring over the vine a little more, so that the rubbing is seen to work.
        shaking.Show(vine.StagePosition, (float)++collisionCount / HitsToWin);
        if (collisionCount >= HitsToWin)
            Win();
    }

    protected override void Wake()
    {
        base.Wake();
        shaking = Node.Attach(new ProgressRing());
    }

    protected override void Begin()
    {
        base.Begin();
        restingAngle = Node.Angle;
    }

    protected override void Step()
    {
        if (IsCompleted || hand is null)
            return;
        if (!isStartDrag)
        {
            clickTime += Clock.Delta;
            isStartDrag = clickTime > GripSeconds && Vector2.Distance(hand.WorldPosition, Node.WorldPosition) < GripReach;
            if (isStartDrag)
                Raise();
        }
        else if (isCollisionStarted)
        {
            timerForSound += Clock.Delta;
            if ((clickTime += Clock.Delta) > BurstSeconds)
                EndBurst();
        }
    }

    protected override void Follow(Finger finger)
    {
        if (isStartDrag)
            base.Follow(finger);
        else
            Refuse();
    }

    // Snatched or only tapped, the stick stays stuck where it lies: it has to be held a moment first.
    void Refuse()
    {
        if (isRefused)
            return;
        isRefused = true;
        Node.Perform(Stuck);
        Audio.PlaySoundLevel3(Sounds.Tap, 0.7f);
    }

    protected override void LetGo()
    {
        FlyHome();
        Node.TurnTo(restingAngle, ReturnSeconds);
    }

    void Raise()
    {
        Node.TurnTo(HeldAngle, 0.15).Eased(Ease.OutBack);
        Audio.PlaySoundLevel2(Sounds.PickUp, 0.6f);
    }

    void EndBurst()
    {
        (collisionCount, clickTime, isCollisionStarted) = (0, 0, false);
        shaking.Hide();
    }

    void Win()
    {
        IsCompleted = true;
        shaking.Hide();
        LetGo();
        foreach (var point in spawnPoints)
            grapePrefab.CopyUnder(point.Parent!, point.StagePosition).Get<Level15Grape>().Move();
        foreach (var bunch in grapeBunches)
            bunch.Move();
        After(0.5, ShowLevelSuccessScreen);
    }

    void ShowLevelSuccessScreen() => SwapTo(foxHappy, [foxNormal], () =>
    {
        Audio.PlaySoundLevel1(Sounds.Tiny.Yum, 1);
        Finish(tickAfter: 1.5, completeAfter: 2);
    });
}
