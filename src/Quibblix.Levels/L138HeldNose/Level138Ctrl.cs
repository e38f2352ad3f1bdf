namespace Quibblix.Levels.L138;

/// <summary>The level as a whole: her refusal on every fourth turn of her picture, and the answer once her nose is held long enough.</summary>
sealed class Level138Ctrl : LevelScript
{
    const int LoopsPerRefusal = 4;

    /// <summary>She refuses, holds her breath, and gulps the sweet.</summary>
    public required AlphaVideoPlayer AnswerVid, QueVid, InterMediateVid;

    /// <summary>What covers the scene while the answer plays.</summary>
    public required Node Blocker;

    public required Level138Mouth L138M;

    public required Sound QueAudio, AnsAudio;

    /// <summary>The answer has started: it starts once.</summary>
    public bool StopRepatCall { get; private set; }

    /// <summary>The picture of the two on show.</summary>
    public AlphaVideoPlayer Shown => AnswerVid.Shown ? AnswerVid : InterMediateVid.Shown ? InterMediateVid : QueVid;

    protected override void Wake()
    {
        RepeatSoundWith(QueVid, LoopsPerRefusal, QueAudio, 1, until: () => !QueVid.Shown || IsCompleted);
        L138M.onLongPress += Answer;
    }

    /// <summary>Her nose has been held long enough: she has to open her mouth.</summary>
    public void Answer()
    {
        if (StopRepatCall)
            return;
        StopRepatCall = true;
        Blocker.Active = true;
        AnswerFound();
        SwapTo(AnswerVid, [QueVid, InterMediateVid], AnsSound);
        Finish(tickAfter: 2, completeAfter: 1);
    }

    void AnsSound() => Audio.PlaySoundLevel1(AnsAudio, 1);
}
