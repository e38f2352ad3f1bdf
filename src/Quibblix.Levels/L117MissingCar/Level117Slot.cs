namespace Quibblix.Levels.L117;

/// <summary>His hand: it takes the remote and nothing else.</summary>
sealed class Level117Slot : LevelScript, IDropHandler
{
    public const string Accepted = "Remote";

    public required AlphaVideoPlayer AnswerVedio, QuestionVid;
    public required Node Remote;
    public required Sound ExcitedAudio;

    /// <summary>The remote has arrived; the controller reads it and clears it.</summary>
    public bool StateAnchor { get; set; }

    protected override void Wake() => IsCompleted = false;

    public void Dropped(Node item, Finger finger)
    {
        if (item.Name != Accepted || IsCompleted)
            return;
        StateAnchor = true;
        IsCompleted = true;
        // It stays where it fell until his own hand holds it in the answer.
        SwapTo(AnswerVedio, [QuestionVid], () =>
        {
            Audio.PlaySoundLevel1(ExcitedAudio, 0.6f);
            Remote.Visible = false;
        });
    }
}
