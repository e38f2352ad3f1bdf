namespace Quibblix.Levels.L173;

/// <summary>
/// Both stones pushed aside free the worm; on the hook it is bait, he casts, and a big fish bites. Until then he sighs, now and
/// again, over his empty hook.
/// </summary>
sealed class Level173Ctrl : LevelScript
{
    /// <summary>The fisherman waiting, and his rod with its bare hook.</summary>
    public required AlphaVideoPlayer Video0;

    public required Node Video00;

    /// <summary>The cast with the worm on the hook, and the catch.</summary>
    public required AlphaVideoPlayer Video1, Video2;

    /// <summary>The worm under the stones, which can be taken once both are aside.</summary>
    public required Node Worm;

    public required Sound QusSound, WormSound, Ans1Sound, Ans2Sound;

    /// <summary>Each stone has been moved after its long press.</summary>
    public bool Stone1 { get; set; }

    public bool Stone2 { get; set; }

    bool Once, isBaited, isComplete;
    Job? question;

    protected override void Wake()
    {
        Worm.Get<WormItem>().Enabled = false;
        SoundRepeat();
    }

    /// <summary>His sigh, every five rounds of his waiting.</summary>
    public void SoundRepeat() => question = RepeatSound(QusSound, 0.5, 5 * Video0.GetDurationSec);

    /// <summary>Once both stones are aside, the worm can be taken; it squeaks once as it shows.</summary>
    public void MoveWorm()
    {
        if (!Stone1 || !Stone2 || Once)
            return;
        Once = true;
        Worm.Get<WormItem>().Enabled = true;
        Worm.Looping(WormItem.Wriggling);
        Audio.PlaySoundLevel2(WormSound, 1);
    }

    /// <summary>The worm is on the hook: the cast plays, and when it has run, the catch.</summary>
    public void Baited()
    {
        if (isBaited)
            return;
        isBaited = true;
        SwapTo(Video1, [Video0], () =>
        {
            Video00.Active = Worm.Active = false;
            question?.Cancel();
            Audio.PlaySoundLevel1(Ans1Sound, 1);
            After(Video1.GetDurationSec, Complete);
        });
    }

    void Complete()
    {
        if (isComplete)
            return;
        isComplete = IsCompleted = true;
        SwapTo(Video2, [Video1], () =>
        {
            Audio.PlaySoundLevel1(Ans2Sound, 1);
            Finish(tickAfter: 4, completeAfter: 1);
        });
    }
}
