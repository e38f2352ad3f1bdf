/*
 * Waits for a press on the hidden crab, then marks the level completed, plays his showing off and
 * lets the crowd snap in turn while the level finishes.
 */
namespace Quibblix.Levels.L036;

/// <summary>A touch on the odd crab wins.</summary>
sealed class Level36Ctrl : LevelScript
{
    public required Node answerObject;
    public required AlphaVideoPlayer answerVideo;

    /// <summary>The crabs that were in sight, who snap their claws for him.</summary>
    public required Node[] crowd;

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
        // Brings him in front of the crowd that covered him.
        answerObject.SiblingIndex = int.MaxValue;
        answerVideo.Figure("crab").Perform(OddCrabClips.ShowingOff, holds: true);
        Audio.PlaySoundLevel1(Sounds.Tiny.Laugh, 1);
        for (var place = 0; place < crowd.Length; place++)
        {
            // Declared inside the loop, so each delayed call keeps its own crab; number 10 snaps
            // at 1.1 seconds.
            var crab = crowd[place];
            After(0.5 + place * 0.06, () => crab.Perform(OddCrabClips.Snapping));
        }
        After(0.5, () => Audio.PlaySoundLevel3(Sounds.Applause, 0.5f));
        Finish(0, 1, at: answerObject);
    }
}
