namespace Quibblix.Levels.L188;

/// <summary>
/// The snake's round: it sways with its mouth open for as long as <see cref="Video2"/> lasts, then strikes at Froggie, and a cross
/// says the strike was not stopped; then it sways again. A stick in its open mouth ends the round for good.
/// </summary>
sealed class Level188Ctrl : LevelScript
{
    /// <summary>Froggie trembling and the snake swaying; the strike; the stick in the snake's mouth.</summary>
    public required AlphaVideoPlayer Video1, Video2, AnsVideo1, AnsVideo2;

    /// <summary>The snake's mouth, which takes the stick only while the snake sways.</summary>
    public required Node Drop;

    public required Sound QusSound, Ans1Sound, Ans2Sound;

    /// <summary>The stick is in the mouth: no strike comes any more.</summary>
    public bool StickInMouth { get; private set; }

    protected override void Wake()
    {
        Video1.Node.OnPress(() => React(Video1.Figure("frog"), SnakeStickClips.Jumpy, Sounds.Frog));
        Video2.Node.OnPress(() => React(Video2.Figure("snake"), SnakeStickClips.Hissing, Sounds.Snake));
    }

    protected override void Begin() => Run(LagForStart());

    // The round starts when the level can be seen, so that the first strike, too, comes after the whole wind-up.
    IEnumerable<Wait> LagForStart()
    {
        yield return Wait.Until(() => !IsLoading);
        Video1.Play();
        Video2.Play();
        After(Video2.GetDurationSec, WrongCase);
    }

    /// <summary>The strike: the mouth is shut to the stick until the snake sways again.</summary>
    void WrongCase()
    {
        if (StickInMouth)
            return;
        Drop.Active = false;
        SwapTo(AnsVideo1, [Video1, Video2], Ans1SoundFn);
        After(AnsVideo1.GetDurationSec, CallWrong);
        After(AnsVideo1.GetDurationSec, NormalCase);
    }

    void CallWrong() => Cross();

    void NormalCase()
    {
        if (StickInMouth)
            return;
        Drop.Active = true;
        Video1.Play();
        SwapTo(Video2, [AnsVideo1], () =>
        {
            Video1.Shown = true;
            QusSoundFn();
            After(Video2.GetDurationSec, WrongCase);
        });
    }

    /// <summary>The stick is in the mouth. The strike that was on its way is called off, and the snake is propped open.</summary>
    public void Complete()
    {
        if (StickInMouth)
            return;
        StickInMouth = IsCompleted = true;
        CancelTimers();
        CancelRoutines();
        Drop.Active = false;
        SwapTo(AnsVideo2, [Video1, Video2, AnsVideo1], () =>
        {
            Video1.Node.Active = Video2.Node.Active = false;
            Ans2SoundFn();
            Finish(tickAfter: 2.5, completeAfter: 1.5);
        });
    }

    void QusSoundFn() => Audio.PlaySoundLevel1(QusSound, 0.5f);

    void Ans1SoundFn() => Audio.PlaySoundLevel1(Ans1Sound, 0.5f);

    void Ans2SoundFn() => Audio.PlaySoundLevel1(Ans2Sound, 1);

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
