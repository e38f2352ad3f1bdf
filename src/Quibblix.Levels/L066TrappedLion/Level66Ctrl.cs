namespace Quibblix.Levels.L066;

/// <summary>
/// The lion roars for help from his cage, which stands in front of the mouse's door. Rolled aside, it lets the mouse out, and the
/// mouse gnaws through the bars.
/// </summary>
sealed class Level66Ctrl : LevelScript
{
    public required AlphaVideoPlayer LionIdel, Mouse, mopuse_Lion;
    public required DragnDropLion lion;
    public required Node Vfx1, Vfx2, WoodenBar1, WoodenBar2, WoodenBar3, Vfx, Hearts, Helpanim, peeker;
    public required Sound lionIdel, AnsSound, HeartsVfxAud, BirdAudio;

    /// <summary>The lion has been held long enough, and the finger has not been lifted since.</summary>
    public static bool isLongPress;

    /// <summary>Whether the rescue has begun; it begins once.</summary>
    bool isCheck;

    Node[] Bars => [WoodenBar1, WoodenBar2, WoodenBar3];

    /// <summary>Starts the bite: the bars crack, a scuffle of dust, and the lion is out.</summary>
    public void delayVfx() => Run(Bite());

    protected override void Wake() => lion.ReachedMouse += Rescue;

    protected override void Begin() => Run(StartUp());

    IEnumerable<Wait> StartUp()
    {
        yield return Wait.Seconds(1);
        SoundRepeat2();
        SoundRepeatBirdSound();
        Mouse.Shown = false;
        foreach (var bar in Bars)
            bar.Active = true;
        Hearts.Active = Vfx1.Active = Vfx2.Active = Vfx.Active = false;
        isLongPress = IsCompleted = false;
        mopuse_Lion.Shown = false;
        isCheck = false;
    }

    void SoundRepeat2() => Every(0.1, 4 * LionIdel.GetDurationSec, Sound1);

    void SoundRepeatBirdSound() => Every(2, 5, birdsound);

    void Sound1()
    {
        Audio.PlaySoundLevel2(lionIdel, 0.8f);
        Helpanim.Get<StateMachine>().Play("HelpVfx", from: 0);
        LionIdel.Figure("lion").Perform(TrappedLionClips.Roar);
    }

    void birdsound() => Audio.PlaySoundLevel1(BirdAudio, 1);

    void Rescue()
    {
        if (isCheck)
            return;
        isCheck = true;
        Cancel(Sound1);
        Mouse.Play();
        Run(Answer());
    }

    IEnumerable<Wait> Answer()
    {
        yield return Mouse.FirstFrames();
        Mouse.Shown = true;
        peeker.Active = false;
        Audio.PlaySoundLevel2(AnsSound, 0.6f);
        delayVfx();
    }

    IEnumerable<Wait> Bite()
    {
        yield return Wait.Seconds(2.7);
        Run(Effects());
        Vfx1.Active = Vfx2.Active = true;
        Vfx1.Get<StateMachine>().Play("MouseCrack", from: 0);
        Vfx2.Get<StateMachine>().Play("MouseCrackLeft", from: 0);
        foreach (var bar in Bars)
            bar.Active = false;
        LionIdel.Figure("lion").Perform(TrappedLionClips.Surprised, holds: true);
    }

    IEnumerable<Wait> Effects()
    {
        yield return Wait.Seconds(0.8);
        Vfx1.Active = Vfx2.Active = false;
        Vfx.Active = true;
        yield return Wait.Seconds(1);
        Vfx.Get<StateMachine>().Play("VfxFisss", from: 0);
        Run(ShowTick());
    }

    IEnumerable<Wait> ShowTick()
    {
        yield return Wait.Seconds(1.2);
        mopuse_Lion.Play();
        mopuse_Lion.Shown = Hearts.Active = true;
        Audio.PlaySoundLevel2(HeartsVfxAud, 0.5f);
        Vfx.Active = false;
        lion.Node.Active = Mouse.Shown = false;
        IsCompleted = true;
        Finish(tickAfter: 1, completeAfter: 1);
    }
}
