namespace Quibblix.Levels.L158;

/// <summary>
/// A long press on the snowball melts it, and the toy car frozen inside is Bunny's again. The ending runs once: the melt, the gift's
/// sparkle half a second later, the rabbits' answer at one second, and the tick a moment after the answer shows.
/// </summary>
sealed class Level158Ctrl : LevelScript
{
    /// <summary>The melting snowball, and the still one it replaces once its first frames are there.</summary>
    public required AlphaVideoPlayer Video;

    public required Node image;

    /// <summary>The two rabbits waiting: Bunny, whose clip paces the question sound, and his friend.</summary>
    public required AlphaVideoPlayer Rabbit, Rabbit0;

    /// <summary>Their answers: Bunny with his car, and the friend who comes round.</summary>
    public required AlphaVideoPlayer RabbitVid1, RabbitVid2;

    /// <summary>The sparkle round the car once it is out; and the car itself, which Bunny's answer takes over.</summary>
    public required Node GiftVfx, toy;

    public required Sound QusSound, AnsSound, SnowMeltSound;

    protected override void Wake()
    {
        Rabbit.videoLoaded += SoundRepeat;
        Video.videoLoopReached += PauseVideo;
    }

    public void SoundRepeat() => Every(0, 4 * Rabbit.GetDurationSec, QusSoundFn);

    void QusSoundFn() => Audio.PlaySoundLevel1(QusSound, 0.5f);

    /// <summary>Bound to the long press on the snowball. A long press during the ending changes nothing.</summary>
    public void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        AnswerFound();
        Video.Play();
        Run(LagForVid1());
        MeltSoundFn();
        After(0.5, Vfx);
        After(1, CompleteVideo);
    }

    /// <summary>Holds the melted snowball's last frame, a puddle.</summary>
    public void PauseVideo() => Video.videoPlayer.Enabled = false;

    void MeltSoundFn()
    {
        Cancel(QusSoundFn);
        Audio.PlaySoundLevel2(SnowMeltSound, 1);
    }

    IEnumerable<Wait> LagForVid1()
    {
        yield return Video.FirstFrames();
        Video.Shown = true;
        image.Active = false;
    }

    void Vfx() => GiftVfx.Active = true;

    void CompleteVideo()
    {
        RabbitVid1.Play();
        Run(LagForVid());
    }

    IEnumerable<Wait> LagForVid()
    {
        RabbitVid2.Play();
        yield return RabbitVid2.FirstFrames();
        (RabbitVid1.Shown, RabbitVid2.Shown, Rabbit.Shown, Rabbit0.Shown) = (true, true, false, false);
        toy.Active = false;
        AnsSoundFn();
        Finish(tickAfter: 1.5, completeAfter: 1);
    }

    void AnsSoundFn() => Audio.PlaySoundLevel1(AnsSound, 1);
}
