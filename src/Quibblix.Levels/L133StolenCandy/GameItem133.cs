namespace Quibblix.Levels.L133;

/// <summary>
/// Her jar of candy. Reached for while she can see, it makes her scold as a touch on her does; while her eyes are covered a drag
/// steals it, and it slips away out of sight.
/// </summary>
sealed class GameItem133 : QuietItem
{
    public required WrongTouch133 Wrong133;
    public required Sound GirlWinAudio;

    /// <summary>Her face: eyes shut while covered, and the crying once she sees what happened.</summary>
    public required AlphaVideoPlayer LadyImageWithCandy, LadyWinVideo;

    /// <summary>Where the stolen jar goes: out of the picture.</summary>
    public required Vector2 Away;

    Level133Ctrl Level => Controller<Level133Ctrl>();

    public GameItem133() => (ReadyAfter, ReturnSeconds, isWrongRequired, HomeAtEachDrag) = (0, 1, false, true);

    /// <summary>Only a blinded girl can be robbed.</summary>
    protected override bool CanDrag => base.CanDrag && Level.EyesCovered;

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        Wrong133.CancelQusSound();
        // A hand reaching for her jar while she watches is caught like any other.
        if (!Level.EyesCovered)
            Wrong133.Refuse();
    }

    protected override void PickedUp()
    {
        Audio.PlaySoundLevel1(GirlWinAudio, 1);
        Wrong133.CancelQusSound();
        if (!Level.EyesCovered)
            return;
        IsCompleted = true;
        Level.Stolen();
        Node.MoveTo(Away, 0.6).Eased(Ease.InBack);
        Node.ScaleTo(0.4f, 0.6);
        Run(LevelWinSetup());
    }

    IEnumerable<Wait> LevelWinSetup()
    {
        yield return Wait.Seconds(0.6);
        Node.Active = false;
        SwapTo(LadyWinVideo, [LadyImageWithCandy]);
    }
}
