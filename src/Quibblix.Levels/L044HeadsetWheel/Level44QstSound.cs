namespace Quibblix.Levels.L044;

/// <summary>Passes each loop of the skater's clip on to the level's question sound.</summary>
sealed class Level44QstSound : LevelScript
{
    public required AlphaVideoPlayer listening;

    Level44Ctrl Level => Controller<Level44Ctrl>();

    public void PlayAudio() => Level.QuestionSound();

    protected override void Wake() => listening.videoLoopReached += PlayAudio;
}
