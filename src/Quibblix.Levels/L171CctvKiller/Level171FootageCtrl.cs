namespace Quibblix.Levels.L171;

/// <summary>The camera's playback: when the recording has run to its end, the monitor switches off again.</summary>
sealed class Level171FootageCtrl : LevelScript
{
    public required AlphaVideoPlayer Recording;

    /// <summary>The monitor it hides.</summary>
    public required Node Footage;

    protected override void Wake() => Recording.videoLoopReached += DisableCam;

    public void DisableCam() => Footage.Active = false;
}
