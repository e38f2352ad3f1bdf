namespace Quibblix.Levels.L180;

/// <summary>The level's sounds: the caterpillar's worried cry, the rat, the rain, the mushroom and the happy ending.</summary>
sealed class Level180SoundCtrl : LevelScript
{
    public required Sound aud_qst, aud_ratWalk, aud_ratJump, aud_rain, aud_mushroom, aud_ans;

    /// <summary>The caterpillar's fretting, four of whose breaths pace the question.</summary>
    public required AlphaVideoPlayer mid;

    /// <summary>Whether the answer has been given, which ends the question.</summary>
    public bool IsAnswered { get; private set; }

    Job? question;

    protected override void Begin() => question = Every(0, 4 * mid.GetDurationSec, Qst);

    void Qst()
    {
        if (!IsAnswered && !IsPanelShown)
            Audio.PlaySoundLevel2(aud_qst, 0.8f);
    }

    public void RatWalk() => Audio.PlaySoundLoop(aud_ratWalk, 0.5f);

    public void RatJump()
    {
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel1(aud_ratJump, 1);
    }

    public void Rain() => Audio.PlaySoundLoop2(aud_rain, 0.35f);

    public void Mushroom() => Audio.PlaySoundLevel1(aud_mushroom, 1);

    public void Ans()
    {
        IsAnswered = true;
        question?.Cancel();
        Audio.PlaySoundLevel1(aud_ans, 1);
    }
}
