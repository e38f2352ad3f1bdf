namespace Quibblix.Levels.L141;

/// <summary>Dad's wondering hum, every four rounds of his waiting, and the family's cheer when the photo is taken.</summary>
sealed class Level141Sound : LevelScript
{
    /// <summary>The clip whose length paces the question.</summary>
    public required AlphaVideoPlayer QueVid;

    public required Sound QueAudio, AnsAudio;

    Job? asking;

    protected override void Begin() => QueSound();

    public void QueSound() => asking = RepeatSound(QueAudio, 0.5, 4 * QueVid.GetDurationSec);

    public void AnsSound()
    {
        asking?.Cancel();
        Audio.PlaySoundLevel1(AnsAudio, 1);
    }
}
