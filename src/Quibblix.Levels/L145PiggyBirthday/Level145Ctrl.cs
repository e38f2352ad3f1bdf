namespace Quibblix.Levels.L145;

/// <summary>
/// The trunk raised high, the elephant sprays the dry dip in the yard into a muddy puddle, and the birthday pig leaps in: the best
/// present of all. The cake and the present are only flown back.
/// </summary>
sealed class Level145Ctrl : LevelScript
{
    /// <summary>Set when the trunk's tip reaches the air above the elephant's brow.</summary>
    public bool isTrungDrag;

    /// <summary>Set when the hit is taken, so that the ending starts once.</summary>
    public bool IsCheckHit { get; private set; }

    public required AlphaVideoPlayer AnsElphnt, AnsPig, AnsCow, QusPig, QusCow;

    /// <summary>The elephant before the answer, whose trunk the player raises.</summary>
    public required Node QusElp;

    /// <summary>The dry dip, the puddle it becomes, and the spray that falls on it.</summary>
    public required Node dip, dirt, spray;

    public required Sound LevelwinSound, PigAud, BirdSound;

    protected override void Begin() => SoundRepeat1();

    /// <summary>The pig's sigh, every four of the cow's chews.</summary>
    public void SoundRepeat1() => RepeatSound(BirdSound, 0.1, 4 * QusCow.GetDurationSec, 0.5f);

    protected override void Step()
    {
        if (!isTrungDrag || IsCheckHit)
            return;
        IsCheckHit = true;
        AnswerFound();
        SwapTo(AnsElphnt, [], () => QusElp.Active = false);
        Audio.PlaySoundLevel2(LevelwinSound, 0.6f);
        Run(PigEnable());
    }

    IEnumerable<Wait> PigEnable()
    {
        spray.Active = true;
        Audio.PlaySoundLoop(Sounds.Pour, 0.5f);
        yield return Wait.Seconds(0.6);
        IsCompleted = true;
        SwapTo(AnsPig, [QusPig]);
        SwapTo(AnsCow, [QusCow]);
        yield return Wait.Seconds(2.2);
        dirt.Active = true;
        dip.Active = false;
        Audio.PlaySoundLevel1(PigAud, 0.6f);
        Audio.PlaySoundLevel3(Sounds.Splat, 0.6f);
        yield return Wait.Seconds(1.2);
        spray.Get<Particles>().IsPlaying = false;
        Audio.StopSoundLoop();
        yield return Wait.Seconds(0.3);
        Finish(tickAfter: 1, completeAfter: 2);
    }
}
