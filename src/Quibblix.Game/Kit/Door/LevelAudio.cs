namespace Quibblix.Game.Kit;

/// <summary>
/// The level's sound channels: three for its sounds and two loops. They keep quiet while the player has sound off or a panel owns
/// the screen; channels 1 and 2 and the loops also wait for the loading panel, while channel 3 plays at once.
/// </summary>
public sealed class LevelAudio
{
    internal LevelAudio() { }

    static SoundManager Sounds => SoundManager.instance;

    /// <summary>The channel of question sounds and most others.</summary>
    public void PlaySoundLevel1(Sound? sound, float volume) => Sounds.PlaySoundLevel1(sound, volume);

    public void PlaySoundLevel2(Sound? sound, float volume) => Sounds.PlaySoundLevel2(sound, volume);

    /// <summary>The channel of drags, touches and effects: it plays even under the loading panel.</summary>
    public void PlaySoundLevel3(Sound? sound, float volume) => Sounds.PlaySoundLevel3(sound, volume);

    public void PlaySoundLoop(Sound? sound, float volume) => Sounds.PlaySoundLoop(sound, volume);

    public void PlaySoundLoop2(Sound? sound, float volume) => Sounds.PlaySoundLoop2(sound, volume);

    public void StopSoundLevel1() => Sounds.StopSoundLevel1();

    public void StopSoundLevel2() => Sounds.StopSoundLevel2();

    public void StopSoundLevel3() => Sounds.StopSoundLevel3();

    /// <summary>Stops the first loop and forgets its sound.</summary>
    public void StopSoundLoop() => Sounds.StopSoundLoop();

    public void StopSoundLoop2() => Sounds.StopSoundLoop2();

    /// <summary>Stops every channel of the level and forgets their sounds.</summary>
    public void ClearLevelAudio() => Sounds.ClearLevelAudio();

    /// <summary>The game's own sound of a cross, with its buzz, for a level that draws its cross itself.</summary>
    public void PlayCrossSound() => Sounds.PlaySound("wrong");

    /// <summary>What channel 3 is playing now, or null: a drag sound is not started again while it still plays.</summary>
    public Sound? PlayingOnLevel3 => Sounds.audioSourceLevel3 is { IsPlaying: true, Sound: var sound } ? sound : null;

    /// <summary>
    /// Turns the game's music down to nothing while a level's own music plays, or back to its loudness. The next load brings it back
    /// in any case.
    /// </summary>
    public void HushMusic(bool hushed) => Sounds.audioSourceMusic1.Volume = hushed ? 0 : SoundManager.MusicVolume;
}

/// <summary>The level's sound channels for code that is not a script, such as the static parts of a scene.</summary>
public static class LevelSound
{
    /// <summary>The one set of level channels.</summary>
    public static LevelAudio Audio { get; } = new();
}
