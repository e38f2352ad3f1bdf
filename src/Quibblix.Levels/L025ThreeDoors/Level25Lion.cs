namespace Quibblix.Levels.L025;

/// <summary>The lion in his open doorway. Touching him is the answer.</summary>
sealed class Level25Lion : LevelScript
{
    /// <summary>
    /// A tap that comes with the double tap that opened his door, before he can be seen, would win without the player knowing how:
    /// he takes a finger once he has been in sight a moment.
    /// </summary>
    const double SeenAfter = 0.4;

    public required Level25Ctrl L25C;
    public required AlphaVideoPlayer RoaringLion, SleepingLion;

    double inSightSince;

    protected override void Wake() => Node.OnPress(Touched);

    protected override void SwitchedOn() => inSightSince = Clock.Now;

    void Touched()
    {
        if (IsCompleted || Clock.Since(inSightSince) < SeenAfter)
            return;
        SleepingLion.Play();
        (RoaringLion.Shown, SleepingLion.Shown) = (false, true);
        Audio.PlaySoundLevel2(Sounds.Tap, 0.8f);
        Audio.PlaySoundLevel1(Sounds.Roar, 1);
        L25C.DoneParticularLevel();
    }
}
