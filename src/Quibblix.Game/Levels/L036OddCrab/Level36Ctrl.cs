/*
 * Wake ties the scuttling sound to the loading of the video and the win to a click on the answer;
 * the click handler sets IsCompleted first, so further taps do nothing.
 */
namespace Quibblix.Game.Levels.L036;

/// <summary>A touch on the odd crab wins.</summary>
sealed class Level36Ctrl : LevelScript
{
    public required Node answerObject;
    public required AlphaVideoPlayer answerVideo;

    protected override void Wake()
    {
        answerVideo.videoLoaded += SoundRepeat2;
        answerObject.Get<ClickCtrl>().OnItemClicked += OnItemClick;
    }

    /// <summary>
    /// The first scuttle comes after 0.1 s, then one per three clip lengths: every 12 s for a 4 s
    /// clip.
    /// </summary>
    void SoundRepeat2() => Every(0.1, 3 * answerVideo.GetDurationSec, () => Audio.PlaySoundLevel2(Sounds.Scuttle, 1));

    void OnItemClick(Node obj, Finger eventData)
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        answerObject.SiblingIndex = int.MaxValue;
        answerVideo.Figure("crab").Perform(OddCrabClips.ShowingOff, holds: true);
        Audio.PlaySoundLevel1(Sounds.Tiny.Laugh, 1);
        gm.AnswerFound();
        gm.ShowImageOnPosition(DataManager.ImageType.Right, answerObject);
        After(1, gm.LevelCompleted);
    }
}
