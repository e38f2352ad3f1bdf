namespace Quibblix.Levels.L192;

/// <summary>His sobbing, every six of his sobs until he sleeps, and the sounds of the cry and of the answer.</summary>
sealed class Level192SoundCtrl : LevelScript
{
    public required Sound aud_Qst, aud_wrongAns, aud_Ans;

    /// <summary>The video whose length paces the question sound.</summary>
    public required AlphaVideoPlayer mid;

    bool ans;

    protected override void Wake() => Qst();

    /// <summary>Starts the question sound's round.</summary>
    public void Qst() => Run(QuestionRounds());

    public void Ans()
    {
        ans = true;
        Audio.PlaySoundLevel1(aud_Ans, 0.5f);
    }

    public void WrongAns() => Audio.PlaySoundLevel1(aud_wrongAns, 0.2f);

    IEnumerable<Wait> QuestionRounds()
    {
        while (!ans)
        {
            Audio.PlaySoundLevel1(aud_Qst, 0.4f);
            yield return Wait.Seconds(6 * mid.GetDurationSec);
        }
    }
}
