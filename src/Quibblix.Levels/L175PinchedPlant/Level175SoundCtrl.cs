namespace Quibblix.Levels.L175;

/// <summary>The level's sounds: the plants growing, the sun's rays and the water.</summary>
sealed class Level175SoundCtrl : LevelScript
{
    public required Sound aud_ans, aud_sunRay, aud_water;

    public void PlantGrow() => Audio.PlaySoundLevel1(aud_ans, 0.5f);

    public void SunRay() => Audio.PlaySoundLevel1(aud_sunRay, 0.2f);

    public void Water() => Audio.PlaySoundLevel1(aud_water, 1);
}
