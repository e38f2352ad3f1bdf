namespace Quibblix.Levels.L146;

/// <summary>
/// The horse will not budge for anyone, but it follows grass held in front of its nose. Lead it far enough and it is moving; keep the
/// grass at its mouth too long and it simply eats it; let go while it walks and it stops.
/// </summary>
sealed class Level146Ctrl : LevelScript
{
    /// <summary>The idle horse, the eating horse and the walking horse.</summary>
    public required AlphaVideoPlayer Video1, Video2, Video3;
    public required Sound QusSound, AnsSound, ChewSound;

    /// <summary>The grass has once been carried away in front of it: from then on it follows, whenever it is walking.</summary>
    public bool Move { get; set; }

    Vector2 walkFrom;
    Job? question;

    protected override void Wake() => Video1.videoLoaded += SoundRepeat;

    protected override void Begin() => walkFrom = Video3.Node.Position;

    /// <summary>The horse's snort, every four dozes. Only one runs, however often the horse comes back to its doze.</summary>
    public void SoundRepeat() => question ??= RepeatSound(QusSound, 0, 4 * Video1.GetDurationSec, 0.6f);

    void QuestionEnds()
    {
        question?.Cancel();
        question = null;
    }

    /// <summary>The grass has gone on ahead of its nose: it sets off after it.</summary>
    public void Walk()
    {
        Move = true;
        SwapTo(Video3, [Video1, Video2], () =>
        {
            QuestionEnds();
            Audio.PlaySoundLoop(AnsSound, 0.6f);
        });
    }

    /// <summary>The grass was held at its mouth: it eats it, and after a while dozes off again, no further on.</summary>
    public void Eat(Action eaten) => SwapTo(Video2, [Video1, Video3], () =>
    {
        eaten();
        QuestionEnds();
        Audio.PlaySoundLevel2(ChewSound, 0.5f);
        Run(Digest());
    });

    IEnumerable<Wait> Digest()
    {
        yield return Wait.Seconds(2);
        Cross();
        Doze();
    }

    /// <summary>The grass was let go while it walked: a cross, and the horse stops.</summary>
    public void RestartFn()
    {
        Cross();
        Doze();
    }

    /// <summary>The grass was pulled away: the horse stops without a word.</summary>
    public void RestartFn2() => Doze();

    void Doze()
    {
        Audio.StopSoundLoop();
        SwapTo(Video1, [Video2, Video3], () =>
        {
            SoundRepeat();

            // It dozes where it stood at the start, so that is where its next walk begins.
            Video3.Node.Position = walkFrom;
        });
    }

    /// <summary>The grass has reached the far end with the horse coming after it.</summary>
    public void Complete()
    {
        IsCompleted = true;
        Audio.StopSoundLoop();
        Finish(tickAfter: 1, completeAfter: 1);
    }
}
