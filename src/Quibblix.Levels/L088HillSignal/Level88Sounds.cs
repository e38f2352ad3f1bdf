namespace Quibblix.Levels.L088;

/// <summary>The level's sounds: the failed call every few loops of the man's video, and the happy one once he gets through.</summary>
sealed class Level88Sounds : LevelScript
{
    const int LoopsPerCall = 5;

    public required Sound QueAudio, AnsAudio;

    /// <summary>The man's video, whose length paces the question sound.</summary>
    public required AlphaVideoPlayer Vid;

    protected override void Wake() => Vid.videoLoaded += StartQuestionSound;

    /// <summary>Starts the question sound once the man's video is ready.</summary>
    public void StartQuestionSound() => Every(0.5, LoopsPerCall * Vid.GetDurationSec, SoundForQue);

    public void SoundForQue() => Audio.PlaySoundLevel1(QueAudio, 1);

    /// <summary>The call goes through: no more failed calls.</summary>
    public void PlayAnswer()
    {
        Cancel(SoundForQue);
        Audio.PlaySoundLevel1(AnsAudio, 1);
    }
}
