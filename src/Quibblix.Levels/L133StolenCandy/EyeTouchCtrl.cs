namespace Quibblix.Levels.L133;

/// <summary>Her eyes. A finger held on them blinds her, and the candy can be taken; lifted or slid off, she sees again.</summary>
sealed class EyeTouchCtrl : LevelScript, IPressHandler, ICrossingHandler
{
    public required AlphaVideoPlayer LadyIdle, LadyImageWithCandy;
    public required Node WrongTouch;
    public required WrongTouch133 Wrong133;

    bool covering;

    Level133Ctrl Level => Controller<Level133Ctrl>();

    public void Pressed(Finger finger)
    {
        Level.Hushed = true;
        if (Level.Scolding || IsCompleted)
            return;
        Wrong133.CancelQusSound();
        covering = Level.EyesCovered = true;
        LadyImageWithCandy.Play();
        (LadyImageWithCandy.Shown, LadyIdle.Shown) = (true, false);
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
        After(4, () => Level.Hushed = false);
        Level.EyesCovered = false;
        After(2, () => WrongTouch.TakesHits = true);
        SwapTo(LadyIdle, [LadyImageWithCandy], () =>
        {
            Wrong133.WrongVidDisable();
            Wrong133.SoundRepeat2();
        });
    }
}
