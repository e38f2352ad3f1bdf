namespace Quibblix.Levels.L073;

/// <summary>Something on the pavement that is no use against a tyre: it comes back with a cross, wherever it is dropped.</summary>
sealed class Level73Drags : QuietItem
{
    public required Sound SoundDrags;

    /// <summary>How loud its sound is when it is picked up.</summary>
    public float volume = 1;

    protected override void PickedUp() => Audio.PlaySoundLevel1(SoundDrags, volume);
}
