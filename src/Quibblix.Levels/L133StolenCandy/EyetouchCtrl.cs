namespace Quibblix.Levels.L133;

/// <summary>Her eyes. A finger held on them blinds her, and the candy can be taken; lifted or slid off, she sees again.</summary>
sealed class EyetouchCtrl : LevelScript, IPressHandler, ICrossingHandler
{
    public required AlphaVideoPlayer LadyIdel, LadyImageWithCandy;
    public required Node WrongTouch;
    public required WrongTouch133 Wrong133;

    bool covering;

    public void Pressed(Finger finger)
    {
        WrongTouch133.isAnsAud = true;
        if (WrongTouch133.isWrongVid || IsCompleted)
            return;
        Wrong133.cancelQusSound();
        covering = WrongTouch133.iseyeclosed = DataManager.isCoveredeyes = true;
        LadyImageWithCandy.Play();
        (LadyImageWithCandy.Shown, LadyIdel.Shown) = (true, false);
        WrongTouch.TakesHits = false;
    }

    public void Released(Finger finger) => Uncover();

    public void FingerLeft(Finger finger) => Uncover();

    void Uncover()
    {
        // Once she has been robbed, her ending plays on whatever the finger does.
        if (!covering || IsCompleted)
            return;
        covering = false;
        After(4, () => WrongTouch133.isAnsAud = false);
        DataManager.isCoveredeyes = WrongTouch133.iseyeclosed = false;
        After(2, () => WrongTouch.TakesHits = true);
        SwapTo(LadyIdel, [LadyImageWithCandy], () =>
        {
            Wrong133.wrongVidDisable();
            Wrong133.SoundRepeat2();
        });
    }
}
