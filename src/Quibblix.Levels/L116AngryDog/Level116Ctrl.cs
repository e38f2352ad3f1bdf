namespace Quibblix.Levels.L116;

/// <summary>Counts the strokes on the dog's head; the eighth calms him, and the boy with him.</summary>
sealed class Level116Ctrl : LevelScript
{
    /// <summary>The strokes that calm him.</summary>
    public const int Strokes = 8;

    public required AlphaVideoPlayer DogVideo1, DogVideo2, BoyVideo1, BoyVideo2;
    public required Sound Qus, Ans1, Ans2;

    Job? question;

    /// <summary>The strokes so far.</summary>
    public int Count { get; private set; }

    protected override void Wake() => DogVideo1.videoLoaded += SoundRepeat;

    /// <summary>The stroking hand has come onto the top of his head.</summary>
    public void Stroked()
    {
        if (++Count == Strokes)
            Complete();
    }

    /// <summary>His growl, at once and then every third turn of his angry loop.</summary>
    public void SoundRepeat() => question = RepeatSound(Qus, first: 0, period: 3 * DogVideo1.GetDurationSec, volume: 0.5f);

    public void Complete()
    {
        IsCompleted = true;
        BoyVideo2.Play();
        SwapTo(DogVideo2, [DogVideo1], () =>
        {
            Ans1Sound();
            (BoyVideo2.Shown, BoyVideo1.Shown) = (true, false);
            Ans2Sound();
            Finish(tickAfter: 2, completeAfter: 1);
        });
    }

    void Ans1Sound()
    {
        question?.Cancel();
        Audio.PlaySoundLevel1(Ans1, 0.5f);
    }

    void Ans2Sound() => Audio.PlaySoundLevel2(Ans2, 0.5f);
}
