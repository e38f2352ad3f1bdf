namespace Quibblix.Levels.L087;

/// <summary>Each cap that comes off shows the ice cream ball under it; with both off, every ball is found.</summary>
sealed class Level87Ctrl : LevelScript
{
    /// <summary>The reveal under "Cap 1" and "Cap 2": each pops up by its own motion once its clip is playing.</summary>
    public required AlphaVideoPlayer Video1, Video2;

    /// <summary>The balls that stay on show once the reveals have run.</summary>
    public required Node ballice5, ballice6;

    public required Sound SoundClip;

    /// <summary>How each reveal pops up.</summary>
    public required Motion Popping;

    bool Drag1, Drag2;

    public void ShowLevelFinishAnim1() => Run(Reveal(Video1, ShowIceBall5, () => Drag1 = true, () => Drag2));

    public void ShowLevelFinishAnim2() => Run(Reveal(Video2, ShowIceBall6, () => Drag2 = true, () => Drag1));

    IEnumerable<Wait> Reveal(AlphaVideoPlayer video, Action showBall, Action found, Func<bool> otherFound)
    {
        video.Play();
        video.Node.Perform(Popping);
        yield return video.FirstFrames();
        video.Shown = true;
        After(video.GetDurationSec, showBall);
        Sound();
        found();
        if (otherFound())
            Complete();
    }

    public void ShowIceBall5() => ShowBall(Video1, ballice5);

    public void ShowIceBall6() => ShowBall(Video2, ballice6);

    static void ShowBall(AlphaVideoPlayer video, Node ball)
    {
        video.Shown = false;
        ball.Get<Image>().Enabled = true;
    }

    void Sound() => Audio.PlaySoundLevel1(SoundClip, 1);

    void Complete()
    {
        IsCompleted = true;
        Finish(tickAfter: 1.5, completeAfter: 1);
    }
}
