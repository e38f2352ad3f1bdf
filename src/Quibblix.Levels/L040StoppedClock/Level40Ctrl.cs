namespace Quibblix.Levels.L040;

/// <summary>Starts the clock as soon as the battery touches it.</summary>
sealed class Level40Ctrl : LevelScript
{
    const double FlySeconds = 0.3, FitSeconds = 0.35;

    public required Node clock, man, puzzlement;
    public required GameItem Battery;
    public required Sound ClockSound;

    /// <summary>The battery gauge on the clock's face, in the clock's units.</summary>
    public required Vector2 slot;

    /// <summary>Whether the battery touches the clock.</summary>
    public required ContactWatch batteryHit;

    bool isCheck;

    protected override void Wake() => batteryHit.Began += _ => BatteryIn();

    void BatteryIn()
    {
        if (isCheck)
            return;
        isCheck = true;
        Battery.Settle();
        puzzlement.Active = false;
        Finish(tickAfter: 3, completeAfter: 1);
        Run(FitBattery());
    }

    // The battery turns on its side and shrinks into the gauge, which fills; only then does the clock start.
    IEnumerable<Wait> FitBattery()
    {
        var cell = Battery.Node;
        var gauge = clock.StagePosition + slot * clock.Scale;
        cell.MoveTo(gauge + new Vector2(0, 70), FlySeconds).Eased(Ease.Out);
        cell.TurnTo(-90, FlySeconds);
        Audio.PlaySoundLevel1(Sounds.Whoosh, 0.5f);
        yield return Wait.Seconds(FlySeconds);
        cell.MoveTo(gauge, FitSeconds).Eased(Ease.In);
        cell.ScaleTo(0.34f, FitSeconds).Eased(Ease.In);
        yield return Wait.Seconds(FitSeconds);
        cell.Active = false;
        Audio.PlaySoundLevel1(Sounds.Snap, 1);
        clock.Perform(StoppedClockClips.Running, holds: true);
        man.Looping(StoppedClockClips.Rejoicing);
        Audio.PlaySoundLevel2(ClockSound, 1);
        Audio.PlaySoundLevel3(Sounds.Man.Cheer, 1);
    }
}
