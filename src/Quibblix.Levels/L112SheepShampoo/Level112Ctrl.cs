namespace Quibblix.Levels.L112;

/// <summary>The level as a whole: its sounds, and the sheep made beautiful once it has been lathered.</summary>
sealed class Level112Ctrl : LevelScript
{
    const int LoopsPerBleat = 3;

    /// <summary>The sheep before the shampoo, with it, and beautiful.</summary>
    public required AlphaVideoPlayer Video1, Video2, Video;

    /// <summary>The tools, which can no longer be touched once the sheep is being made beautiful.</summary>
    public required Node spray, shampoo, scissors, brush;

    /// <summary>The lather, one bubble to a child; and what covers the scene during the ending.</summary>
    public required Node Anim5, Blocker;

    public required Sound Qus, Ans, Shampoo, Scissors, Spray, Puff, Erase;

    /// <summary>Strokes into the sheep's wool so far.</summary>
    public int Count { get; set; }

    bool ansSoundPlayed;

    protected override void Wake() => Video1.videoLoaded += SoundRepeat1;

    /// <summary>Starts the sheep's bleat, once its first video is ready.</summary>
    public void SoundRepeat1() => Every(2, LoopsPerBleat * Video1.GetDurationSec, QusSound);

    public void QusSound() => Audio.PlaySoundLevel1(Qus, 0.5f);

    public void ShampooSound() => Audio.PlaySoundLevel2(Shampoo, 1);

    public void ScissorsSound() => Audio.PlaySoundLevel2(Scissors, 1);

    public void SpraySound() => Audio.PlaySoundLevel2(Spray, 1);

    public void PuffSound() => Audio.PlaySoundLevel2(Puff, 1);

    public void EraseSound() => Audio.PlaySoundLevel3(Erase, 0.4f);

    /// <summary>The wool is lathered all over: the sheep is made beautiful.</summary>
    public void Complete()
    {
        Blocker.Active = true;
        IsCompleted = true;
        AnswerFound();
        foreach (var tool in (Node[])[shampoo, brush, scissors, spray])
            tool.TakesHits = false;
        After(1, CompleteVideo);
    }

    void CompleteVideo()
    {
        SwapTo(Video, [Video1, Video2], () =>
        {
            Anim5.Active = false;
            AnsSound();
        });
        Finish(tickAfter: 2, completeAfter: 1);
    }

    void AnsSound()
    {
        Cancel(QusSound);
        if (ansSoundPlayed)
            return;
        ansSoundPlayed = true;
        Audio.PlaySoundLevel1(Ans, 0.5f);
    }
}
