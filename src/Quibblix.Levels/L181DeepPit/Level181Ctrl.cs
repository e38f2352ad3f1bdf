namespace Quibblix.Levels.L181;

/// <summary>Calls for help now and then; once the man reaches the upright stone, he climbs out of the pit.</summary>
sealed class Level181Ctrl : LevelScript
{
    public required AlphaVideoPlayer Video0, Video;
    public required Sound QusSound, AnsSound, PlaceSound, EraseSound;

    /// <summary>The stone stands upright.</summary>
    public bool Rotated;

    Job? question;

    protected override void Wake() => SoundRepeat();

    /// <summary>His call for help, at once and then every six of his waves.</summary>
    public void SoundRepeat() => question = RepeatSound(QusSound, 0, 6 * Video0.GetDurationSec);

    public void PlaceSoundFn() => Audio.PlaySoundLevel1(PlaceSound, 1);

    public void EraseSoundFn() => Audio.PlaySoundLevel1(EraseSound, 1);

    public void AnsSoundFn()
    {
        question?.Cancel();
        Audio.PlaySoundLevel1(AnsSound, 1);
    }

    public void Complete()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        SwapTo(Video, [Video0], () =>
        {
            AnsSoundFn();
            Finish(tickAfter: 2.5, completeAfter: 1);
        });
    }
}
