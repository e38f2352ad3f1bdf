namespace Quibblix.Levels.L186;

/// <summary>A bottle bobbing in the sea. Two taps within one of the level's windows of a second crack it, and nothing comes of it.</summary>
sealed class Level186Bottle : LevelScript
{
    bool broken;

    protected override void Wake() => Node.With(new DoubleTap(TryToBreakBottle) { FixedWindows = true });

    void TryToBreakBottle()
    {
        if (broken || IsCompleted)
            return;
        broken = true;
        (Node["whole"].Active, Node["broken"].Active) = (false, true);
        Audio.PlaySoundLevel3(Sounds.Crack, 0.6f);
    }
}
