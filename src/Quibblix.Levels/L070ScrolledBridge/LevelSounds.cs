namespace Quibblix.Levels.L070;

/// <summary>The woman's scream as she falls, from her falling motion.</summary>
sealed class CarAudio : LevelScript
{
    public required Sound fallingSound;

    public void FallingSnd() => Audio.PlaySoundLevel1(fallingSound, 1);
}

/// <summary>The crocodiles' snap in the splash, from the river's motion.</summary>
sealed class WaterSound70 : LevelScript
{
    public required Sound WaterSound;

    public void WaterAud() => Audio.PlaySoundLevel3(WaterSound, 0.8f);
}
