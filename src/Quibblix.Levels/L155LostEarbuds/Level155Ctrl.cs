namespace Quibblix.Levels.L155;

/// <summary>
/// The earbuds lie under the phone, where she never looked. Once the phone is on its stand, they can be taken to her ears, and the
/// tune begins.
/// </summary>
sealed class Level155Ctrl : LevelScript
{
    public required AlphaVideoPlayer QueVid, AnsVid;
    public required Node phoneScreen;
    public required Sound QueAudio, AnsAudio;

    Job? question;

    /// <summary>Set by the drop that wins, so that the ending plays once.</summary>
    public bool IsWon { get; private set; }

    protected override void Begin() => QueSound();

    /// <summary>Her sigh, every three of her waiting rounds. Called again, it starts the round afresh rather than adding one.</summary>
    public void QueSound()
    {
        question?.Cancel();
        question = RepeatSound(QueAudio, 0.5, 3 * QueVid.GetDurationSec);
    }

    public void AnsSound()
    {
        question?.Cancel();
        Audio.PlaySoundLevel1(AnsAudio, 0.5f);
    }

    /// <summary>The earbuds are in: she listens, the phone plays, and the level ends.</summary>
    public void Dothings()
    {
        if (IsWon)
            return;
        IsWon = IsCompleted = true;
        AnsSound();
        foreach (var screen in phoneScreen.Children)
            screen.Visible = screen.Name == "music";
        SwapTo(AnsVid, [QueVid]);
        Finish(tickAfter: 2.2, completeAfter: 1);
    }
}
