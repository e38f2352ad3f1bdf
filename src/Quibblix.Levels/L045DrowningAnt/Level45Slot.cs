namespace Quibblix.Levels.L045;

/// <summary>
/// The water round the ant. The melon dropped here floats the ant: the answer clips play, a jingle and a bell, and the level is
/// solved. Until then the ant's cry for help repeats.
/// </summary>
sealed class Level45Slot : LevelScript, IDropHandler
{
    /// <summary>Whether the melon has been dropped here, where it then stays.</summary>
    public bool IsAnchored;

    public required Node watermelon;
    public required AlphaVideoPlayer RatQuestion, AntQuestion, RatAnswer, AntAnswer;
    public required Sound AntQue, StringSound, BellSound;

    public void Dropped(Node item, Finger finger)
    {
        if (item != watermelon)
            return;
        IsAnchored = IsCompleted = true;
        Audio.PlaySoundLevel1(StringSound, 1);
        Run(WaitForBellSound());
        AntAnswer.Play();
        Run(LagForVid());
        RatAnswer.Play();
        Run(LagForVid2());
        Finish(tickAfter: 2.5, completeAfter: 1);
    }

    protected override void Begin() => RepeatSound(AntQue, first: 0, period: 4 * RatQuestion.GetDurationSec);

    IEnumerable<Wait> WaitForBellSound()
    {
        yield return Wait.Seconds(StringSound.Length);
        Audio.PlaySoundLevel1(BellSound, 0.4f);
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return AntAnswer.FirstFrames();
        AntAnswer.Shown = true;
        watermelon.Visible = false;
        AntQuestion.Shown = false;
    }

    IEnumerable<Wait> LagForVid2()
    {
        yield return RatAnswer.FirstFrames();
        RatAnswer.Shown = true;
        RatQuestion.Shown = false;
    }
}
