namespace Quibblix.Levels.L019;

/// <summary>The sun: it rises, shines, and a second later the iceberg begins to melt.</summary>
sealed class Sunrise : LevelScript
{
    public required Node sunray;
    public required Vector2 noon;
    public required TaskComplete iceberg;

    public void Rise() => Node.MoveTo(noon, 1).Eased(Ease.OutBack).Then(() =>
    {
        SoundSunRay();
        After(1, iceberg.Melt);
    });

    void SoundSunRay()
    {
        Audio.PlaySoundLevel2(Sounds.Magic, 0.5f);
        sunray.Active = true;
    }
}
