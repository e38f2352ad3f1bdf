namespace Quibblix.Levels.L043;

/// <summary>
/// Once the filled bucket touches the egg on either side, it goes to its pouring place above that side, tips over and paints the
/// rest of the egg while the answer plays.
/// </summary>
sealed class Level43Ctrl : LevelScript
{
    const float Tilt = 60;
    const int QuestionsPerSound = 4;

    public required Node FinalBucket, Paint, Paint2, BucketFinalPos1, BucketFinalPos2, PaintLessEgg;
    public required AlphaVideoPlayer QuestionVideo, AnswerVideo;
    public required Sound Que1, Pouring;

    /// <summary>The paint that falls from the tipped bucket, one for each side.</summary>
    public required Node stream1, stream2;

    bool B1;

    protected override void Wake() => FinalBucket.Get<Level43SecDrag>().Reached += Pour;

    // The question sound: half a second in, then every four runs of the question video.
    protected override void Begin()
    {
        Paint.Visible = Paint2.Visible = false;
        RepeatSound(Que1, first: 0.5, period: QuestionsPerSound * QuestionVideo.GetDurationSec);
    }

    void Pour(int side)
    {
        B1 = side == 1;
        IsCompleted = true;
        AnswerFound();
        AnswerVideo.Play();
        Run(WaitForVideoChange());
        var place = B1 ? BucketFinalPos1 : BucketFinalPos2;
        FinalBucket.MoveTo(place.StagePosition, 0.2).Then(DoThingsForCompletion);
    }

    void DoThingsForCompletion()
    {
        var tilt = B1 ? -Tilt : Tilt;
        FinalBucket.TurnTo(tilt, 1).Eased(Ease.Smooth).Then(() => Spread(B1 ? Paint : Paint2));
        After(0.5, () => (B1 ? stream1 : stream2).Active = true);
        Audio.PlaySoundLevel1(Pouring, 1);
        PaintLessEgg.Perform(PaintedEggMoves.Splashed);
    }

    void Spread(Node paint)
    {
        paint.Visible = true;
        paint.Perform(PaintedEggMoves.Running, holds: true);
        After(0.9, () => stream1.Active = stream2.Active = false);
    }

    IEnumerable<Wait> WaitForVideoChange()
    {
        yield return AnswerVideo.FirstFrames();
        AnswerVideo.Shown = true;
        QuestionVideo.Shown = false;
        Finish(tickAfter: 2.5, completeAfter: 1);
    }
}
