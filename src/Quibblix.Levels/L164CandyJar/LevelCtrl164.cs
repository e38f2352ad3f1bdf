namespace Quibblix.Levels.L164;

/// <summary>
/// The lever brought down into the bowl side pays out the candies; the hammer brought onto the lever cracks the stand, and the
/// level starts again two seconds later. Whichever comes first settles it: a cracked stand pays out nothing, and once the candies
/// are coming the hammer cracks nothing.
/// </summary>
sealed class LevelCtrl164 : LevelScript
{
    public const string LeverTouch = "DragTouch164", HammerHead = "Hammer164";

    public required AlphaVideoPlayer GirlCharQus, GirlCharAns;

    /// <summary>The lever's arm, which turns about its pivot with the knob.</summary>
    public required Node HandleBar;

    public required StateMachine CandyFalling;

    public required Node CandyNormalStand, CandyCrakedStand;

    /// <summary>The knob that the finger carries.</summary>
    public required Node DragTouch;

    public required Sound QusSound, AnsSound, CrackSound;

    /// <summary>The knob is in the bowl side's trigger; the hammer's head is on the lever.</summary>
    public static bool isDrag164, isHammerHit;

    public bool isCheck { get; private set; }

    public bool isHit { get; private set; }

    protected override void Wake()
    {
        Node.Tag = "level";
        IsCompleted = false;
        isDrag164 = isHammerHit = isCheck = isHit = false;
        GirlCharQus.videoLoaded += SoundRepeat1;
    }

    void SoundRepeat1() => Every(0.1, 4 * GirlCharQus.GetDurationSec, QusSound1);

    void QusSound1() => Audio.PlaySoundLevel2(QusSound, 1);

    protected override void Step()
    {
        if (!isCheck && !isHit && isDrag164)
            PayOut();
        else if (!isHit && !isCheck && isHammerHit)
            Crack();
        else if (!isCheck)
            FollowKnob();
    }

    void PayOut()
    {
        isCheck = true;
        AnswerFound();
        HandleBar.TurnTo(CandyJarClips.LeverDown, 0.25).Eased(Ease.OutBack);
        GirlCharAns.Play();
        Run(LagForVid1());
        Run(CandysFalling());
        Device.Log("Handle..Up.......");
    }

    void Crack()
    {
        isHit = true;
        Audio.PlaySoundLevel1(CrackSound, 1);
        Vibrate();
        CandyCrakedStand.Active = true;
        CandyNormalStand.Active = false;
        Device.Log("Hammer..Hit.........");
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

    IEnumerable<Wait> CandysFalling()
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
