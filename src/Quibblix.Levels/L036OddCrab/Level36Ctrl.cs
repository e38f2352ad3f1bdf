namespace Quibblix.Levels.L036;

/// <summary>A touch on the odd crab wins.</summary>
sealed class Level36Ctrl : LevelScript
{
    public required Node answerObject;
    public required AlphaVideoPlayer answerVideo;

    protected override void Wake()
    {
        answerVideo.videoLoaded += SoundRepeat2;
        answerObject.OnPress(OnItemClick);
    }

    void SoundRepeat2() => Every(0.1, 3 * answerVideo.GetDurationSec, () => Audio.PlaySoundLevel2(Sounds.Scuttle, 1));

    void OnItemClick()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        answerObject.SiblingIndex = int.MaxValue;
        answerVideo.Figure("crab").Perform(OddCrabClips.ShowingOff, holds: true);
        Audio.PlaySoundLevel1(Sounds.Tiny.Laugh, 1);
        Finish(0, 1, at: answerObject);
    }
}
