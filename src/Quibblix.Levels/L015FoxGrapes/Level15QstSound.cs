namespace Quibblix.Levels.L015;

/// <summary>The fox's tummy rumbles at every third loop of his video.</summary>
sealed class Level15QstSound(AlphaVideoPlayer fox) : LevelScript
{
    protected override void Wake() => RepeatSoundWith(fox, everyLoops: 3, Sounds.TummyRumble);
}
