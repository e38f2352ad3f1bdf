namespace Quibblix.Levels.L116;

/// <summary>Counts the strokes on the dog's head; the eighth calms him, and the boy with him.</summary>
sealed class Level116Ctrl : LevelScript
{
    /// <summary>The strokes that calm him.</summary>
    public const int Strokes = 8;

    public required AlphaVideoPlayer DogVideo1, DogVideo2, BoyVideo1, BoyVideo2;
    public required Sound Qus, Ans1, Ans2;

    Job? question;

    /// <summary>The strokes so far, which a ring above the stroking hand shows.</summary>
    public int Count { get; private set; }

    ProgressRing ring = null!;

    protected override void Wake()
    {
        ring = Node.Attach(new ProgressRing());
        DogVideo1.videoLoaded += SoundRepeat;
    }

    /// <summary>The stroking hand has come onto the top of his head, here.</summary>
    public void Stroked(Vector2 at)
    {
        if (IsCompleted)
            return;
        ring.Show(at, (float)++Count / Strokes);
        if (Count == Strokes)
        {
            ring.Hide();
            Complete();
        }
    }

    /// <summary>The hand has lifted: the ring goes until the next stroke, which takes up the count where it was.</summary>
    public void HandLifted() => ring.Hide();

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
