namespace Quibblix.Levels.L164;

/// <summary>
/// The lever brought down into the bowl side pays out the candies; the hammer brought onto the lever cracks the stand, and the
/// level starts again two seconds later. Whichever comes first settles it: a cracked stand pays out nothing, and once the candies
/// are coming the hammer cracks nothing.
/// </summary>
sealed class Level164Ctrl : LevelScript
{
    public required AlphaVideoPlayer GirlCharQus, GirlCharAns;

    /// <summary>The lever's arm, which turns about its pivot with the knob.</summary>
    public required Node HandleBar;

    public required StateMachine CandyFalling;

    public required Node CandyNormalStand, CandyCrackedStand;

    /// <summary>The knob that the finger carries.</summary>
    public required Node DragTouch;

    public required Sound QusSound, AnsSound, CrackSound;

    /// <summary>The bowl's side of the stand, which tells when the knob reaches it; the lever, which tells when the hammer's head does.</summary>
    public required ContactWatch BowlSide, Handle;

    /// <summary>The candies are coming.</summary>
    public bool IsCheck { get; private set; }

    /// <summary>The stand is cracked.</summary>
    public bool IsHit { get; private set; }

    protected override void Wake()
    {
        GirlCharQus.videoLoaded += SoundRepeat1;
        BowlSide.Began += _ => PayOut();
        Handle.Began += _ => Crack();
    }

    void SoundRepeat1() => Every(0.1, 4 * GirlCharQus.GetDurationSec, QusSound1);

    void QusSound1() => Audio.PlaySoundLevel2(QusSound, 1);

    protected override void Step()
    {
        if (!IsCheck)
            FollowKnob();
    }

    void PayOut()
    {
        if (IsCheck || IsHit)
            return;
        IsCheck = true;
        AnswerFound();
        HandleBar.TurnTo(CandyJarClips.LeverDown, 0.25).Eased(Ease.OutBack);
        GirlCharAns.Play();
        Run(LagForVid1());
        Run(CandiesFalling());
    }

    void Crack()
    {
        if (IsHit || IsCheck)
            return;
        IsHit = true;
        Audio.PlaySoundLevel1(CrackSound, 1);
        Vibrate();
        CandyCrackedStand.Active = true;
        CandyNormalStand.Active = false;
        Run(HammerHit());
    }

    // The arm points at the knob wherever the finger takes it, between standing up and lying down to the right.
    void FollowKnob()
    {
        var towards = DragTouch.StagePosition - CandyJarClips.Pivot;
        var angle = MathF.Atan2(towards.Y, towards.X) * 180 / MathF.PI - 90;
        HandleBar.Angle = Math.Clamp(angle, CandyJarClips.LeverDown, CandyJarClips.LeverUp);
    }

    IEnumerable<Wait> LagForVid1()
    {
        yield return GirlCharAns.FirstFrames();
        GirlCharAns.Shown = true;
        Audio.PlaySoundLevel1(AnsSound, 1);
        GirlCharQus.Node.Active = false;
    }

    IEnumerable<Wait> CandiesFalling()
    {
        yield return Wait.Seconds(0.9);
        IsCompleted = true;
        CandyFalling.Set("isFalling", true);
        yield return Wait.Seconds(0.8);
        CandyFalling.Node.Active = false;
        Finish(tickAfter: 3, completeAfter: 2);
    }

    // The restart finds the gate closed, and does nothing, if the candies came first.
    IEnumerable<Wait> HammerHit()
    {
        yield return Wait.Seconds(2);
        Restart();
    }
}
