namespace Quibblix.Levels.L133;

/// <summary>
/// The girl outside her eyes. While she can see, a touch there makes her refuse: a cross, her "no", and her scolding clip, during which
/// neither she nor her eyes take a touch. It also keeps her question sound, which starts only once she has been covered or has refused.
/// </summary>
sealed class WrongTouch133 : LevelScript, IPressHandler
{
    public static bool isWrongVid, iseyeclosed, isAnsAud;

    public required AlphaVideoPlayer GirlIdel, GirlNoScene;
    public required Node EyeTouchArea;
    public required Sound NoSound, GirlQus;

    protected override void Begin() => isAnsAud = isWrongVid = iseyeclosed = false;

    public void Pressed(Finger finger)
    {
        // Once the candy is gone she no longer scolds: her crying is the ending.
        if (iseyeclosed || IsCompleted)
            return;
        cancelQusSound();
        Audio.PlaySoundLevel2(NoSound, 1);
        Cross();
        Node.TakesHits = EyeTouchArea.TakesHits = false;
        SwapTo(GirlNoScene, [GirlIdel], () =>
        {
            isWrongVid = true;
            After(GirlNoScene.GetDurationSec, onvideoend);
        });
    }

    void onvideoend()
    {
        Node.TakesHits = true;
        if (IsCompleted)
            return;
        SwapTo(GirlIdel, [GirlNoScene], () =>
        {
            wrongVidDisable();
            SoundRepeat2();
        });
    }

    public void wrongVidDisable()
    {
        isWrongVid = false;
        After(0.6, () => EyeTouchArea.TakesHits = true);
    }

    public void SoundRepeat2()
    {
        cancelQusSound();
        Every(1, 2 * GirlIdel.GetDurationSec, QusSound1);
    }

    public void cancelQusSound() => Cancel(QusSound1);

    void QusSound1()
    {
        if (!isAnsAud)
            Audio.PlaySoundLevel2(GirlQus, 1);
    }
}
