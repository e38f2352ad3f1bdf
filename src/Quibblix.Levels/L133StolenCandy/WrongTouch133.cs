namespace Quibblix.Levels.L133;

/// <summary>
/// The girl outside her eyes. While she can see, a touch there makes her refuse: a cross, her "no", and her scolding clip, during which
/// neither she nor her eyes take a touch. It also keeps her question sound, which starts only once she has been covered or has refused.
/// </summary>
sealed class WrongTouch133 : LevelScript
{
    public required AlphaVideoPlayer GirlIdle, GirlNoScene;
    public required Node EyeTouchArea;
    public required Sound NoSound, GirlQus;

    Level133Ctrl Level => Controller<Level133Ctrl>();

    /// <summary>A touch on her while she can see.</summary>
    public void Refuse()
    {
        // Once the candy is gone she no longer scolds: her crying is the ending.
        if (Level.EyesCovered || IsCompleted)
            return;
        CancelQusSound();
        Audio.PlaySoundLevel2(NoSound, 1);
        Cross();
        Node.TakesHits = EyeTouchArea.TakesHits = false;
        SwapTo(GirlNoScene, [GirlIdle], () =>
        {
            Level.Scolding = true;
            After(GirlNoScene.GetDurationSec, OnVideoEnd);
        });
    }

    void OnVideoEnd()
    {
        Node.TakesHits = true;
        if (IsCompleted)
            return;
        SwapTo(GirlIdle, [GirlNoScene], () =>
        {
            WrongVidDisable();
            SoundRepeat2();
        });
    }

    public void WrongVidDisable()
    {
        Level.Scolding = false;
        After(0.6, () => EyeTouchArea.TakesHits = true);
    }

    public void SoundRepeat2()
    {
        CancelQusSound();
        Every(1, 2 * GirlIdle.GetDurationSec, QusSound1);
    }

    public void CancelQusSound() => Cancel(QusSound1);

    void QusSound1()
    {
        if (!Level.Hushed)
            Audio.PlaySoundLevel2(GirlQus, 1);
    }
}
