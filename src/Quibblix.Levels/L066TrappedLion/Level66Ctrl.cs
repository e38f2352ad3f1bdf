/*
 * Plays the rescue as a chain of timed routines, each starting the next. Begin sets the stage and
 * starts the repeating roar; once the cage reports ReachedMouse, Rescue stops the roar and runs
 * Answer, then Bite, Effects and ShowTick, which completes the level. The waits match lengths in
 * TrappedLionClips, so a change of timing there needs one here.
 */
namespace Quibblix.Levels.L066;

/// <summary>
/// The lion roars for help from his cage, which stands in front of the mouse's door. Rolled aside, it lets the mouse out, and the
/// mouse gnaws through the bars.
/// </summary>
sealed class Level66Ctrl : LevelScript
{
    public required AlphaVideoPlayer LionIdle, Mouse, mouseLion;
    public required DragnDropLion lion;
    public required Node Vfx1, Vfx2, WoodenBar1, WoodenBar2, WoodenBar3, Vfx, Hearts, Helpanim, peeker;
    public required Sound lionIdle, AnsSound, HeartsVfxAud, BirdAudio;

    /// <summary>Whether the rescue has begun; it begins once.</summary>
    bool isCheck;

    Node[] Bars => [WoodenBar1, WoodenBar2, WoodenBar3];

    /// <summary>Starts the bite: the bars crack, a scuffle of dust, and the lion is out.</summary>
    public void DelayVfx() => Run(Bite());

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
        mouseLion.Shown = false;
    }

    /// <summary>
    /// The interval is four lengths of the idle clip: with the 2.4-second loop of Trapped, 9.6
    /// seconds.
    /// </summary>
    void SoundRepeat2() => Every(0.1, 4 * LionIdle.GetDurationSec, Sound1);

    void SoundRepeatBirdSound() => RepeatSound(BirdAudio, 2, 5);

    void Sound1()
    {
        Audio.PlaySoundLevel2(lionIdle, 0.8f);
        Helpanim.Get<StateMachine>().Play("HelpVfx", from: 0);
        LionIdle.Figure("lion").Perform(TrappedLionClips.Roar);
    }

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
        // The gnawing mouse stays hidden until its first frames are there, and the peeker leaves
        // in the same step, so the two are not seen together.
        yield return Mouse.FirstFrames();
        Mouse.Shown = true;
        peeker.Active = false;
        Audio.PlaySoundLevel2(AnsSound, 0.6f);
        DelayVfx();
    }

    IEnumerable<Wait> Bite()
    {
        // Gnawing ends its last bite at 2.65 seconds and cues the crack at 2.7, so the bars vanish
        // on that sound.
        yield return Wait.Seconds(2.7);
        Run(Effects());
        Vfx1.Active = Vfx2.Active = true;
        Vfx1.Get<StateMachine>().Play("MouseCrack", from: 0);
        Vfx2.Get<StateMachine>().Play("MouseCrackLeft", from: 0);
        foreach (var bar in Bars)
            bar.Active = false;
        LionIdle.Figure("lion").Perform(TrappedLionClips.Surprised, holds: true);
    }

    IEnumerable<Wait> Effects()
    {
        // Flying lasts 0.8 seconds, so the splinters go just as they have faded out.
        yield return Wait.Seconds(0.8);
        Vfx1.Active = Vfx2.Active = false;
        Vfx.Active = true;
        yield return Wait.Seconds(1);
        Vfx.Get<StateMachine>().Play("VfxFisss", from: 0);
        Run(ShowTick());
    }

    IEnumerable<Wait> ShowTick()
    {
        // Leaves Fizzling its 1.2 seconds. Counted from the mouse's appearance this is 2.7 + 0.8 +
        // 1 + 1.2 = 5.7 seconds, just inside the 5.8 of Gnawing.
        yield return Wait.Seconds(1.2);
        mouseLion.Play();
        mouseLion.Shown = Hearts.Active = true;
        Audio.PlaySoundLevel2(HeartsVfxAud, 0.5f);
        Vfx.Active = false;
        // The cage's node takes the lion, bars and roar lines with it; Freed brings an empty cage
        // of its own.
        lion.Node.Active = Mouse.Shown = false;
        IsCompleted = true;
        Finish(tickAfter: 1, completeAfter: 1);
    }
}
