namespace Quibblix.Levels.L148;

/// <summary>The question, in two voices at their own paces, and the answer's laugh.</summary>
sealed class Level148Sounds : LevelScript
{
    public required Sound QueAudio1, QueAudio2, AnsAudio;

    /// <summary>The answer has come: the question keeps quiet.</summary>
    public bool StopQusSound { get; private set; }

    int soundLoop, soundLoop1;

    /// <summary>The monkey's chatter: on the first call and every third after it.</summary>
    public void QusSound1()
    {
        if (IsLoading || StopQusSound)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(QueAudio1, 1);
        soundLoop = (soundLoop + 1) % 3;
    }

    /// <summary>The girl's grumble: on the first call and every fourth after it.</summary>
    public void QusSound2()
    {
        if (IsLoading || StopQusSound)
            return;
        if (soundLoop1 == 0)
            Audio.PlaySoundLevel2(QueAudio2, 1);
        soundLoop1 = (soundLoop1 + 1) % 4;
    }

    public void AnsSound()
    {
        StopQusSound = true;
        Audio.PlaySoundLevel1(AnsAudio, 1);
    }
}
