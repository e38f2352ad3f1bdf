namespace Quibblix.Levels.L184;

/// <summary>Poppy's snoring, and the two voices of the answer.</summary>
sealed class Level184SoundCtrl : LevelScript
{
    public required Sound aud_dogSleep, aud_dogAns, aud_thiefAns;

    protected override void Begin() => Audio.PlaySoundLoop(aud_dogSleep, 0.5f);

    public void DogAns()
    {
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel1(aud_dogAns, 1);
    }

    public void ThiefAns() => Audio.PlaySoundLevel2(aud_thiefAns, 1);
}
