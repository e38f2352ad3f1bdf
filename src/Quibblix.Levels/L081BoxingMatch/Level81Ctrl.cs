namespace Quibblix.Levels.L081;

/// <summary>The question sound, and the win: the champion is knocked down from behind.</summary>
sealed class Level81Ctrl : LevelScript
{
    /// <summary>The red boxer's win and the champion's fall, and the champion taunting.</summary>
    public required AlphaVideoPlayer Video1, Video2, Video3;

    /// <summary>The red boxer as he waits.</summary>
    public required Node redqus;

    public required DragRed DR;
    public required Node ring, crowd, bell, stool;
    public required Sound Qus, Ans;

    /// <summary>The boxer's own figure in a video node.</summary>
    public Node Video3Figure(Node video) => video.Get<AlphaVideoPlayer>().Figure();

    /// <summary>Let go behind the champion.</summary>
    public void Complete()
    {
        IsCompleted = true;
        AnswerFound();
        Video1.Node.Position = redqus.Position;
        Video2.Node.Position = Video3.Node.Position;
        Video1.Play();
        Video2.Play();
        Run(Answer());
    }

    public void SoundRepeat1() => Every(0, Video3.GetDurationSec, QusSound);

    public void QusSound() => Audio.PlaySoundLevel1(Qus, 0.35f);

    public void RingFn() => ring["glow"].Visible = false;

    public void AnsSound()
    {
        Cancel(QusSound);
        Audio.PlaySoundLevel1(Ans, 0.5f);
    }

    protected override void Wake()
    {
        Video3.videoLoaded += SoundRepeat1;
        Video3.Node.Reacting(For(Moves.Laugh, 0.8), Sounds.Man.Laugh, () => Video3.Figure(), 0.6f);
        bell.Reacting(For(Reactions.Shudder(4, period: 0.06), 0.4), Sounds.Ding, () => bell["dome"], 0.6f);
        stool.Reacting(For(Reactions.Wobble, 0.6), Sounds.Thump, volume: 0.6f);
    }

    protected override void Begin() => Audio.PlaySoundLoop(Sounds.Crowd, 0.25f);

    IEnumerable<Wait> Answer()
    {
        yield return Video2.FirstFrames();
        (Video1.Shown, Video2.Shown) = (true, true);
        redqus.Active = false;
        RingFn();
        AnsSound();
        Video3.Node.Active = false;
        After(1.2, () => crowd.Looping(BoxingMatchClips.Roaring));
        Finish(tickAfter: 3, completeAfter: 2);
    }

    // A reaction for so long, then back to what the thing was doing.
    static Motion For(Motion motion, double seconds) => Motion.Lasting(seconds).Play("", motion);
}
