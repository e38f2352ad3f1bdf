namespace Quibblix.Levels.L135;

/// <summary>
/// The "!" on the clock's face becomes its long hand: the hand sweeps round, the clock strikes and goes, the cat wakes and the grandpa
/// claps; the level is won once, three seconds on.
/// </summary>
sealed class Level135Ctrl : LevelScript
{
    public required Node MinuteHand, ClockFace, Grandpa, Cat, Snoring;

    public required Sound clockAns;

    /// <summary>Whether the "!" is on the clock's face.</summary>
    public bool isNeedleHit;

    /// <summary>Set when the hit is taken, so that it is taken once.</summary>
    bool isCheck;

    protected override void Step()
    {
        if (!isNeedleHit || isCheck)
            return;
        isCheck = true;
        IsCompleted = true;
        MinuteHand.Active = true;
        MinuteHand.Perform(HandlessClockClips.Sweeping, holds: true);
        ClockFace.Perform(HandlessClockClips.HourOn, holds: true);
        ClockFace.Looping(HandlessClockClips.Going);
        Audio.PlaySoundLevel1(clockAns, 1);
        After(1.6, () =>
        {
            Snoring.Active = false;
            Cat.StopPerforming();
            Cat.Perform(AnimalMoves.Startle);
            Cat.Looping(AnimalMoves.Happy);
            Grandpa.StopPerforming();
            Grandpa.Looping(Moves.Clap);
            Audio.PlaySoundLevel2(Sounds.Elder.Laugh, 0.8f);
        });
        Finish(tickAfter: 3, completeAfter: 1);
    }
}
