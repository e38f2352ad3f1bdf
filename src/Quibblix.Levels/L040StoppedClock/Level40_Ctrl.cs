/*
 * Starts the clock when the shared battery flag is set. CollisionLevel40 sets and clears that flag
 * on contact, and Step polls it. The isCheck latch keeps the ending from running again while
 * contact lasts.
 */
namespace Quibblix.Levels.L040;

/// <summary>Starts the clock as soon as the battery touches it.</summary>
sealed class Level40_Ctrl : LevelScript
{
    public required Node clock, man, puzzlement;
    public required GameItem Battery;
    public required Sound ClockSound;

    bool isCheck;

    /// <summary>
    /// The flags are static and outlive a level, so a leftover true would start the clock at once.
    /// </summary>
    protected override void Begin() => (DataManager.isBatteryHit, DataManager.touchCount) = (false, 0);

    protected override void Step()
    {
        if (!DataManager.isBatteryHit || isCheck)
            return;
        isCheck = true;
        Battery.Settle();
        Battery.Node.Active = puzzlement.Active = false;
        clock.Perform(StoppedClockClips.Running, holds: true);
        man.Looping(StoppedClockClips.Rejoicing);
        Audio.PlaySoundLevel2(ClockSound, 1);
        Audio.PlaySoundLevel3(Sounds.Man.Cheer, 1);
        Finish(tickAfter: 3, completeAfter: 1);
    }
}
