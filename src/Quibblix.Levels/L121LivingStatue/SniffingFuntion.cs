namespace Quibblix.Levels.L121;

/// <summary>The sniff that the living statue cannot hold back, called from his waiting video.</summary>
sealed class SniffingFuntion : LevelScript
{
    public required Sound SniffingSound;

    public void PlaySniffingSoun() => Audio.PlaySoundLevel1(SniffingSound, 1);
}
