namespace Quibblix.Levels.L025;

/// <summary>The lion in his open doorway. Touching him is the answer.</summary>
sealed class Level25Lion : LevelScript
{
    public required Level25Ctrl L25C;
    public required AlphaVideoPlayer RoaringLion, SleepingLion;

    protected override void Wake() => Node.OnPress(Touched);

    void Touched()
    {
        SleepingLion.Play();
        (RoaringLion.Shown, SleepingLion.Shown) = (false, true);
        Audio.PlaySoundLevel1(Sounds.Roar, 1);
        L25C.DoneParticularLevel();
    }
}
