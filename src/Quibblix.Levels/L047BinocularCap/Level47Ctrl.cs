using static Quibblix.Game.Core.DataManager;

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
    public required Node[] questions, sqirrel;
    public required Node sqirrelInitPos;
    public required Sound questionSound, answerSound, butterflySound;

    Vector2 butterflyPos;
    bool isSqirrelMoving, isSqirremAnimStarted;
    Node objSqirrel = null!;
    bool isHatClicked, isZoomAlphaCompleted, iAlphaZoomStarted;
    float timer;
    int sqirrelState, nextSpawnTime;

    protected override void Begin()
    {
        butterfly.Active = false;
        Run(SqirrelAnimation());
        Run(PlayQuestionSound());
        butterfly.TakesHits = false;
        Run(WaitforTakingMyOriginalPos());
    }

    protected override void Step()
    {
        MoveSqirrel();
        if (!iAlphaZoomStarted || isZoomAlphaCompleted || IsCompleted)
            return;
        binocularZoomView.Alpha = butterfly.Alpha = Math.Min(1, butterfly.Alpha + (float)Clock.Delta);
        if (butterfly.Alpha >= 1)
            isZoomAlphaCompleted = butterfly2.Active = true;
    }

    /// <summary>The cap has been dragged off.</summary>
    public void HatClick()
    {
        if (IsCompleted || isHatClicked)
            return;
        isHatClicked = true;
        ChangeClip(videoWithoutCap, loops: true);
        questions[0].Active = questions[1].Active = false;
        Run(ShowBinocular());
    }

    public void CloudClick()
    {
        if (!IsCompleted)
            CrossAtFinger();
    }

    public void ButterFlyClick()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        butterfly.Perform(BinocularCapMoves.Fluttering);
        Finish(tickAfter: 0, completeAfter: 2, at: butterfly, shift: ShiftArea.Bottom);
    }

    /// <summary>The cap flies up to the middle of the screen and, in a puff, grows into the binoculars.</summary>
    public void OnCompleteZoom() => Run(ShowAnimationWithBinocular());

    IEnumerable<Wait> PlayQuestionSound()
    {
        Audio.PlaySoundLevel1(questionSound, 1);
        while (true)
        {
            yield return Wait.Seconds(12);
            if (isHatClicked)
                yield break;
            Audio.PlaySoundLevel1(questionSound, 1);
        }
    }

    IEnumerable<Wait> WaitforTakingMyOriginalPos()
    {
        yield return Wait.Seconds(1);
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
        iAlphaZoomStarted = true;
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
    IEnumerable<Wait> SqirrelAnimation()
    {
        yield return Wait.Seconds(2);
        (isSqirremAnimStarted, isSqirrelMoving, sqirrelState) = (true, true, 0);
        ShowSqirrel(0, sqirrelInitPos.StagePosition);
    }

    void MoveSqirrel()
    {
        if (!isSqirremAnimStarted)
            return;
        timer += (float)Clock.Delta;
        switch (sqirrelState)
        {
            case 0 when timer > 4:
                (timer, isSqirrelMoving, sqirrelState) = (0, false, 1);
                ShowSqirrel(1, objSqirrel.StagePosition);
                break;
            case 0:
                objSqirrel.Shift(new(0.5f * WorldUnit * (float)Clock.Delta, 0));
                break;
            case 1 when !isSqirrelMoving && timer > 1.5f:
                isSqirrelMoving = true;
                ShowSqirrel(2, objSqirrel.StagePosition);
                break;
            case 1 when isSqirrelMoving && timer > 10:
                (timer, isSqirrelMoving, sqirrelState, nextSpawnTime) = (0, false, 2, Device.Dice.Roll(5, 10));
                break;
            case 1 when isSqirrelMoving:
                objSqirrel.Shift(new(WorldUnit * (float)Clock.Delta, 0));
                break;
            case 2 when timer > nextSpawnTime:
                (timer, isSqirrelMoving, sqirrelState) = (0, true, 0);
                ShowSqirrel(0, sqirrelInitPos.StagePosition);
                break;
        }
    }

    void ShowSqirrel(int pose, Vector2 at)
    {
        foreach (var other in sqirrel)
            other.Active = false;
        objSqirrel = sqirrel[pose];
        objSqirrel.Active = true;
        objSqirrel.StagePosition = at;
    }
}
