/*
 * Carries the level from the cap being dragged off to the butterfly being tapped, while a squirrel
 * crosses the park on its own timer. Begin starts the question sound, the squirrel, and a
 * one-second wait that records where the butterfly belongs before moving it out of sight.
 * HatClick, called when the drag on the cap ends, starts a chain of timed steps that puts the
 * butterfly back at alpha 0 and raises isAlphaZoomStarted. From then on Step fades it in, and
 * ButterflyClick finishes the level.
 */
namespace Quibblix.Levels.L047;

/// <summary>
/// Taking the cap off turns it into binoculars. Through them the butterfly shows, and a tap on it solves the level. A squirrel runs
/// across the park now and then.
/// </summary>
sealed class Level47Ctrl : LevelScript
{
    const float WorldUnit = 128;

    // Beyond every edge, where the butterfly waits until the binoculars are up.
    static readonly Vector2 Backstage = new(0, -3000);

    public required AlphaVideoPlayer humpty;
    public required Clip videoWithoutCap, videoWithBinocular;
    public required Node binocularZoomView, binocularToZoom, cap, butterfly, butterfly2, darkBg, darkBorder, capZoomToPos;
    /// <summary>
    /// HatClick hides the first two questions, and the squirrel's run shows poses 0, 1 and 2, so
    /// the arrays need at least two and three entries.
    /// </summary>
    public required Node[] questions, squirrel;
    public required Node squirrelInitPos;
    public required Sound questionSound, answerSound, butterflySound;

    Vector2 butterflyPos;
    bool isSquirrelMoving, isSquirrelAnimStarted;
    Node objSquirrel = null!;
    bool isHatClicked, isZoomAlphaCompleted, isAlphaZoomStarted;
    /// <summary>
    /// Seconds since squirrelState last changed. Moving off again within state 1 does not reset it.
    /// </summary>
    float timer;
    /// <summary>
    /// State 0 is the slow run in, 1 the stop and the faster run out, 2 the wait for the next
    /// visit.
    /// </summary>
    int squirrelState, nextSpawnTime;
    Job? asking;

    protected override void Wake() => butterfly.OnPress(ButterflyClick);

    protected override void Begin()
    {
        butterfly.Active = false;
        Run(SquirrelAnimation());
        asking = RepeatSound(questionSound, first: 0, period: 12);
        butterfly.TakesHits = false;
        Run(WaitForTakingMyOriginalPos());
    }

    protected override void Step()
    {
        // Stands before the return below, so the squirrel runs on whether or not the fade is under
        // way or the level is solved.
        MoveSquirrel();
        if (!isAlphaZoomStarted || isZoomAlphaCompleted || IsCompleted)
            return;
        // Adding the frame's seconds makes the fade last one second at any frame rate.
        binocularZoomView.Alpha = butterfly.Alpha = Math.Min(1, butterfly.Alpha + (float)Clock.Delta);
        if (butterfly.Alpha >= 1)
            isZoomAlphaCompleted = butterfly2.Active = true;
    }

    /// <summary>The cap has been dragged off.</summary>
    public void HatClick()
    {
        // The steps that follow must run only once, so a second call does nothing.
        if (IsCompleted || isHatClicked)
            return;
        isHatClicked = true;
        asking?.Cancel();
        ChangeClip(videoWithoutCap, loops: true);
        questions[0].Active = questions[1].Active = false;
        Run(ShowBinocular());
    }

    void ButterflyClick()
    {
        IsCompleted = true;
        butterfly.Perform(BinocularCapMoves.Fluttering);
        Finish(tickAfter: 0, completeAfter: 2, at: butterfly, shift: ShiftArea.Bottom);
    }

    /// <summary>The cap flies up to the middle of the screen and, in a puff, grows into the binoculars.</summary>
    public void OnCompleteZoom() => Run(ShowAnimationWithBinocular());

    IEnumerable<Wait> WaitForTakingMyOriginalPos()
    {
        yield return Wait.Seconds(1);
        // The place has to be read before the move to Backstage overwrites it;
        // ShowAnimationWithBinocular puts the butterfly back there.
        butterflyPos = butterfly.StagePosition;
        butterfly.StagePosition = Backstage;
        butterfly.Active = butterfly.TakesHits = true;
    }

    IEnumerable<Wait> ShowBinocular()
    {
        yield return Wait.Seconds(0.2);
        cap.CancelTweens();
        cap.Active = true;
        cap.MoveTo(capZoomToPos.StagePosition, 0.3).Eased(Ease.Out);
        cap.ScaleTo(1.1f, 0.3);
        cap.TurnTo(0, 0.3);
        binocularToZoom.Active = true;
        binocularToZoom.ScaleTo(0.7f, 0.5).Eased(Ease.OutBack);
        // The 0.6 outlasts the 0.5 seconds of growing. With the waits around it, the butterfly
        // returns 0.2 + 0.6 + 1 + 3 = 4.8 seconds after HatClick, by when butterflyPos has long
        // been recorded.
        After(0.6, OnCompleteZoom);
    }

    IEnumerable<Wait> ShowAnimationWithBinocular()
    {
        yield return Wait.Seconds(1);
        binocularToZoom.Active = cap.Active = false;
        Audio.PlaySoundLevel2(answerSound, 1);
        ChangeClip(videoWithBinocular, loops: false);
        yield return Wait.Seconds(3);
        binocularZoomView.Active = true;
        Run(PlayButterflySound());
        butterfly.StagePosition = butterflyPos;
        darkBg.Active = darkBorder.Active = true;
        binocularZoomView.Alpha = butterfly.Alpha = 0;
        // Raised last, since Step fades from whatever alpha it finds and must start from 0.
        isAlphaZoomStarted = true;
    }

    IEnumerable<Wait> PlayButterflySound()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            Audio.PlaySoundLevel1(butterflySound, 0.5f);
            yield return Wait.Seconds(1);
        }
    }

    void ChangeClip(Clip clip, bool loops)
    {
        humpty.videoClip = clip;
        humpty.videoPlayer.Loops = loops;
        humpty.Play();
    }

    // Runs in, stops to look about, and runs on out of the park; a while later it comes again.
    IEnumerable<Wait> SquirrelAnimation()
    {
        yield return Wait.Seconds(2);
        (isSquirrelAnimStarted, isSquirrelMoving, squirrelState) = (true, true, 0);
        ShowSquirrel(0, squirrelInitPos.StagePosition);
    }

    void MoveSquirrel()
    {
        if (!isSquirrelAnimStarted)
            return;
        timer += (float)Clock.Delta;
        switch (squirrelState)
        {
            case 0 when timer > 4:
                (timer, isSquirrelMoving, squirrelState) = (0, false, 1);
                // The position is read from the old pose before ShowSquirrel replaces objSquirrel,
                // so the new pose appears on the same spot.
                ShowSquirrel(1, objSquirrel.StagePosition);
                break;
            case 0:
                objSquirrel.Shift(new(0.5f * WorldUnit * (float)Clock.Delta, 0));
                break;
            // The timer runs on from the stop, so the run out lasts from 1.5 to 10 seconds: 8.5 ×
            // 128 = 1088 units, against about 4 × 64 = 256 on the way in.
            case 1 when !isSquirrelMoving && timer > 1.5f:
                isSquirrelMoving = true;
                ShowSquirrel(2, objSquirrel.StagePosition);
                break;
            case 1 when isSquirrelMoving && timer > 10:
                (timer, isSquirrelMoving, squirrelState, nextSpawnTime) = (0, false, 2, Device.Dice.Roll(5, 10));
                break;
            case 1 when isSquirrelMoving:
                objSquirrel.Shift(new(WorldUnit * (float)Clock.Delta, 0));
                break;
            case 2 when timer > nextSpawnTime:
                (timer, isSquirrelMoving, squirrelState) = (0, true, 0);
                ShowSquirrel(0, squirrelInitPos.StagePosition);
                break;
        }
    }

    void ShowSquirrel(int pose, Vector2 at)
    {
        foreach (var other in squirrel)
            other.Active = false;
        objSquirrel = squirrel[pose];
        objSquirrel.Active = true;
        objSquirrel.StagePosition = at;
    }
}
