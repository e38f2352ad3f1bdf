namespace Quibblix.Levels.L117;

/// <summary>His hand: it takes the remote and nothing else.</summary>
sealed class Level117Slot : LevelScript, IDropHandler
{
    /// <summary>The remote's name, which the player knows it by.</summary>
    public const string Accepted = "Remote";

    public required AlphaVideoPlayer AnswerVideo, QuestionVid;
    public required Node Remote;
    public required Sound ExcitedAudio;

    /// <summary>When the remote has arrived.</summary>
    public event Action? RemoteArrived;

    public void Dropped(Node item, Finger finger)
    {
        if (item != Remote || IsCompleted)
            return;
        IsCompleted = true;
        RemoteArrived?.Invoke();
        // It stays where it fell until his own hand holds it in the answer.
        SwapTo(AnswerVideo, [QuestionVid], () =>
        {
            Audio.PlaySoundLevel1(ExcitedAudio, 0.6f);
            Remote.Visible = false;
        });
    }
}
