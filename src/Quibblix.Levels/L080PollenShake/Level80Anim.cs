namespace Quibblix.Levels.L080;

/// <summary>Plays the gust of wind when the cloud's motion calls for it.</summary>
sealed class Level80Anim : LevelScript
{
    public required Sound WindSound;

    public void CallWindSound() => Audio.PlaySoundLevel1(WindSound, 1);
}
