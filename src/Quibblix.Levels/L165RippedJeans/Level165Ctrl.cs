namespace Quibblix.Levels.L165;

/// <summary>
/// A ruined pair of jeans, fixed by ruining them properly: the scissors from the box, rubbed over them, make them ripped jeans.
/// </summary>
sealed class Level165Ctrl : LevelScript
{
    /// <summary>The girl sulking over her jeans, whose clip paces the question sound, and the girl in her ripped jeans.</summary>
    public required AlphaVideoPlayer Video1, Video;

    /// <summary>The snipping, which ends with the answer.</summary>
    public required Node Vfx;

    public required Sound QusSound, AnsSound, ScissorsSound, DragSound, ParticleSound;

    /// <summary>Strokes of the box through the shaking lines, over all drags.</summary>
    public int Count { get; set; }

    /// <summary>Strokes of the scissors over the jeans in the present drag.</summary>
    public int Count2 { get; set; }

    Job? question;

    protected override void Wake() => Video1.videoLoaded += SoundRepeat;

    public void SoundRepeat() => question ??= RepeatSound(QusSound, first: 0, period: 4 * Video1.GetDurationSec);

    /// <summary>The jeans are cut: the answer.</summary>
    public void Complete()
    {
        IsCompleted = true;
        SwapTo(Video, [Video1], () =>
        {
            AnsSoundFn();
            Vfx.Active = false;
            Finish(tickAfter: 2, completeAfter: 2);
        });
    }

    public void DragSoundFn() => Audio.PlaySoundLevel1(DragSound, 1);

    public void ParticleSoundFn() => Audio.PlaySoundLevel1(ParticleSound, 1);

    public void ScissorsSoundFn() => Audio.PlaySoundLevel1(ScissorsSound, 1);

    void AnsSoundFn()
    {
        question?.Cancel();
        Audio.PlaySoundLevel1(AnsSound, 1);
    }
}
