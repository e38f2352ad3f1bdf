namespace Quibblix.Levels.L078;

/// <summary>On the level's root: the answer's music, and the flag that holds every drag while a thing flies home.</summary>
sealed class Level78Sounds : LevelScript
{
    public required Sound AnsAudio;

    /// <summary>A thing is on its way home: nothing can be dragged meanwhile.</summary>
    public bool ctrlTweenDuration;

    public void PlayAnswer() => Audio.PlaySoundLevel1(AnsAudio, 1);
}
