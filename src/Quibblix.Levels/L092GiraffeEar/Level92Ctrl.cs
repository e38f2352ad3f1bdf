namespace Quibblix.Levels.L092;

/// <summary>The buzzing of the flies round the giraffe's ear, the slurp of its tongue, and the ending.</summary>
sealed class Level92Ctrl : LevelScript
{
    const int VideoLengthsPerBuzz = 4;

    /// <summary>The giraffe waiting, and licking its ear clean.</summary>
    public required AlphaVideoPlayer Video1, Video2;

    /// <summary>The boy reaching with his cotton bud, and cheering.</summary>
    public required AlphaVideoPlayer boy, boyCheering;

    public required Sound Qus, Ans;

    public required DragGiraffe handle;
    public required Node tongue, giraffe, ear, bird;

    Job? question;

    /// <summary>The question sound at once, and again every few loops of the giraffe's video.</summary>
    public void SoundRepeat1()
    {
        question?.Cancel();
        question = Every(0, VideoLengthsPerBuzz * Video1.GetDurationSec, QusSound);
    }

    public void QusSound() => Audio.PlaySoundLevel1(Qus, 1);

    public void AnsSound()
    {
        question?.Cancel();
        tongue.Active = false;
        Audio.PlaySoundLevel1(Ans, 0.5f);
        SwapTo(boyCheering, [boy]);
    }

    public void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        Finish(tickAfter: 1.5, completeAfter: 1.5, shift: ShiftArea.Right);
    }

    protected override void Wake()
    {
        Video1.videoLoaded += SoundRepeat1;
        handle.Touched += () => React(Video1.Figure("giraffe"), GiraffeEarClips.NoseLick, Sounds.Slurp);
        handle.SnappedBack += () => Audio.PlaySoundLevel3(Sounds.Boing, 0.6f);
        giraffe.Reacting(GiraffeEarClips.HeadShake, Sounds.Swish, () => Video1.Figure("giraffe"), 0.6f);
        ear.Reacting(GiraffeEarClips.EarFlick, Sounds.Mosquito, () => Video1.Figure("giraffe"), 0.6f);
        boy.Node.Reacting(GiraffeEarClips.Jumping, Sounds.Child.Effort, () => boy.Figure("boy"), 0.6f);
        bird.Reacting(AnimalMoves.Startle, Sounds.Birdsong, volume: 0.6f);
    }

    static void React(Node who, Motion motion, Sound sound)
    {
        if (IsCompleted)
            return;
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
