namespace Quibblix.Levels.L043;

/// <summary>
/// Once the filled bucket touches the egg on either side, it goes to its pouring place above that side, tips over and paints the
/// rest of the egg while the answer plays.
/// </summary>
sealed class Level43Ctrl : LevelScript
{
    const float Tilt = 60;
    const int QuestionsPerSound = 4;

    public required Node FinelBucket, Paint, Paint2, BucketFinelPos1, BucketFinelPos2, PaintLessEgg;
    public required AlphaVideoPlayer QuestionVedio, AnswerVedio;
    public required Sound Que1, Pouring;

    /// <summary>The paint that falls from the tipped bucket, one for each side.</summary>
    public required Node stream1, stream2;

    bool B1, RestrictAudio, once1;

    Level43SecDrag Bucket => FinelBucket.Get<Level43SecDrag>();

    protected override void Begin()
    {
        Paint.Visible = Paint2.Visible = false;
        Qest1();
    }

    /// <summary>Starts the question sound: half a second in, then every four runs of the question video.</summary>
    public void Qest1() => Every(0.5, QuestionsPerSound * QuestionVedio.GetDurationSec, QusSound);

    void QusSound()
    {
        if (!RestrictAudio)
            Audio.PlaySoundLevel1(Que1, 1);
    }

    protected override void Step()
    {
        if (once1)
            return;
        if (Bucket.FinelCondtion)
            Pour(side: 1);
        else if (Bucket.FinelCondtion2)
            Pour(side: 2);
    }

    void Pour(int side)
    {
        once1 = true;
        B1 = side == 1;
        IsCompleted = true;
        AnswerFound();
        AnswerVedio.Play();
        Run(WaitForVedioChange());
        var place = B1 ? BucketFinelPos1 : BucketFinelPos2;
        FinelBucket.MoveTo(place.StagePosition, 0.2).Then(DothingsForCompletion);
    }

    void DothingsForCompletion()
    {
        var tilt = B1 ? -Tilt : Tilt;
        FinelBucket.TurnTo(tilt, 1).Eased(Ease.Smooth).Then(B1 ? DothingsForSecCompletionCompletion1 : DothingsForSecCompletionCompletion2);
        After(0.5, () => (B1 ? stream1 : stream2).Active = true);
        RestrictAudio = true;
        Audio.PlaySoundLevel1(Pouring, 1);
        PaintLessEgg.Perform(PaintedEggMoves.Splashed);
    }

    void DothingsForSecCompletionCompletion1() => Spread(Paint);

    void DothingsForSecCompletionCompletion2() => Spread(Paint2);

    void Spread(Node paint)
    {
        paint.Visible = true;
        paint.Perform(PaintedEggMoves.Running, holds: true);
        After(0.9, () => stream1.Active = stream2.Active = false);
    }

    IEnumerable<Wait> WaitForVedioChange()
    {
        yield return AnswerVedio.FirstFrames();
        AnswerVedio.Shown = true;
        QuestionVedio.Shown = false;
        rightTic();
    }

    void rightTic() => Finish(tickAfter: 2.5, completeAfter: 1);
}
