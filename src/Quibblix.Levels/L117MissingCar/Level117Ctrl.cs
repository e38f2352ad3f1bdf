using static Quibblix.Levels.L117.MissingCarClips;

namespace Quibblix.Levels.L117;

/// <summary>Asks after the car now and then, and once the remote is in his hand brings the car round and ends the level.</summary>
sealed class Level117Ctrl : LevelScript
{
    public required Level117Slot L117S;
    public required Level117Drag bush;
    public required Node car;
    public required Sound QueAudio, carAudio;

    /// <summary>Seconds between two counted calls of the question sound; it plays on every fourth.</summary>
    public const double QuestionPeriod = 1.6;

    bool audioRestrict;
    int soundLoop;

    protected override void Wake()
    {
        car.Active = false;
        L117S.RemoteArrived += CarComes;
        // The bush rustles at a touch, and once more when it comes loose.
        bush.onPointerDown = () => bush.Node.Perform(Reactions.Wobble);
        bush.onLongPress = () => Audio.PlaySoundLevel3(Sounds.Rustle, 0.7f);
        Every(0.5, QuestionPeriod, SoundForQue);
    }

    /// <summary>Counted only while the level is in view and unsolved, so the first, fifth, ninth… such call asks.</summary>
    public void SoundForQue()
    {
        if (IsLoading || audioRestrict)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(QueAudio, 1);
        soundLoop = (soundLoop + 1) % 4;
    }

    // The remote is in his hand: the car comes.
    void CarComes()
    {
        audioRestrict = true;
        car.Active = true;
        car.Perform(DriveIn, holds: true);
        Run(RightTic());
    }

    IEnumerable<Wait> RightTic()
    {
        yield return Wait.Seconds(1.2);
        Audio.PlaySoundLevel1(carAudio, 0.4f);
        Finish(tickAfter: 2.5, completeAfter: 3);
    }
}
