namespace Quibblix.Levels.L020;

/// <summary>The bottle. Enough hits in one drag throw its cap off; letting go puts the cap back.</summary>
sealed class Level20SyrupDrop : QuietItem, IContactHandler
{
    const int HitsToRattle = 5, HitsToOpen = 11;

    public required AlphaVideoPlayer QueVid;
    public required Node Cap, CapTargetPos;

    Vector2 CapOriginalPos;
    int collisionCount;
    bool timerBool;
    ProgressRing shaking = null!;

    public Level20SyrupDrop() => (Lifts, ReturnSeconds, isWrongRequired) = (false, 0, false);

    /// <summary>Whether the cap is off in the current drag.</summary>
    public bool Shaken { get; private set; }

    public void ContactBegan(Collider other)
    {
        if (!timerBool || !IsHeld)
            return;
        // Each stroke of the drag fills the ring over the bottle, until the cap flies off.
        if (++collisionCount == HitsToOpen)
            Open();
        else if (!Shaken)
            shaking.Show(Node.StagePosition, (float)collisionCount / HitsToOpen);
        if (collisionCount >= HitsToRattle && !Shaken)
            Audio.PlaySoundLevel2(Sounds.Rattle, 1);
    }

    protected override void Wake()
    {
        base.Wake();
        shaking = Node.Attach(new ProgressRing());
    }

    protected override void Begin()
    {
        base.Begin();
        CapOriginalPos = Cap.Position;
        After(2, () => timerBool = true);
        RepeatSound(Sounds.Child.Cough, first: 0, period: 3 * QueVid.GetDurationSec);
    }

    protected override void LetGo()
    {
        base.LetGo();
        (Shaken, collisionCount) = (false, 0);
        shaking.Hide();
    }

    protected override void Returned()
    {
        Cap.CancelTweens();
        Cap.MoveUnder(Node);
        Cap.SlideTo(CapOriginalPos, 0.2);
    }

    void Open()
    {
        (Shaken, collisionCount) = (true, 0);
        shaking.Hide();
        Cap.CancelTweens();
        Cap.MoveUnder(CapTargetPos);
        Cap.MoveTo(CapTargetPos, 0.2);
    }
}
