namespace Quibblix.Levels.L157;

/// <summary>Counts the birds by their stars: once all eight show, they sing and the level is won.</summary>
sealed class Level157Ctrl : LevelScript
{
    /// <summary>Each bird's star, which its first tap shows.</summary>
    public required Node[] fruits;

    /// <summary>The birds themselves, who sing at the end.</summary>
    public required Node[] birds;

    public required AlphaVideoPlayer SquirrelIdle;

    public required Sound BirdSound;

    bool isFruitsnameEnable;

    protected override void Begin() => SoundRepeat1();

    /// <summary>The birds' soft call, every four of the squirrel's glances.</summary>
    public void SoundRepeat1() => RepeatSound(BirdSound, 0.1, 4 * SquirrelIdle.GetDurationSec, 0.1f);

    /// <summary>A bird's star has shown: once all of them have, they sing.</summary>
    public void BirdFound()
    {
        if (isFruitsnameEnable || !fruits.All(mark => mark.IsLive))
            return;
        (isFruitsnameEnable, IsCompleted) = (true, true);
        foreach (var (bird, i) in birds.Select((bird, i) => (bird, i)))
            After(0.12 * i, () =>
            {
                bird.Looping(AllTheBirdsClips.Singing);
                bird.Parent!.Add(Effects.Notes.Playing().At(30, 110).Scaled(0.6f));
            });
        Audio.PlaySoundLevel2(Sounds.Birdsong, 1);
        Finish(tickAfter: 1.5, completeAfter: 1.5);
    }
}
