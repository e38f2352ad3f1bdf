namespace Quibblix.Levels.L194;

/// <summary>The fly's buzz, the level's question, heard once and then after every three turns of the horse's picture.</summary>
sealed class Level194Sounds : LevelScript
{
    public required AlphaVideoPlayer Vid;
    public required Sound QuesAudio;

    protected override void Wake() => Vid.videoLoaded += QueAudioFun;

    public void QueAudioFun() => RepeatSound(QuesAudio, first: 0, period: 3 * Vid.GetDurationSec, volume: 0.5f);
}
