namespace Quibblix.Levels.L121;

/// <summary>The sniff that the living statue cannot hold back, called from his waiting video.</summary>
sealed class SniffingFunction : LevelScript
{
    public required Sound SniffingSound;

    public void PlaySniffingSound() => Audio.PlaySoundLevel1(SniffingSound, 1);
}
