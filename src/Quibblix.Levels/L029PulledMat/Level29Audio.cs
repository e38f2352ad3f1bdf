/*
 * Repeats the man's hum at the question video's interval, skipping it while audioCtrl is set by a
 * laugh or scream.
 */
namespace Quibblix.Levels.L029;

/// <summary>The man's voice. His humming waits while he laughs.</summary>
sealed class Level29Audio : LevelScript
{
    public required AlphaVideoPlayer QuestionVid;

    bool audioCtrl;

    public void Tickle()
    {
        Say(Sounds.Man.Laugh);
        // Humming resumes after the laugh unless the level was completed meanwhile, when the flag
        // stays set.
        After(Sounds.Man.Laugh.Length, () => audioCtrl = IsCompleted);
    }

    public void AnsAud() => Say(Sounds.Man.Scream);

    protected override void Begin()
    {
        Every(0, QuestionVid.GetDurationSec, () =>
        {
            if (!audioCtrl)
                Audio.PlaySoundLevel1(Sounds.Man.Hum, 1);
        });
    }

    void Say(Sound sound)
    {
        audioCtrl = true;
        Audio.PlaySoundLevel1(sound, 1);
    }
}
