namespace Quibblix.Levels.L147;

/// <summary>
/// The question miscounts the pond. Make its numbers say what is there, three ducks and two frogs, and everyone in the pond cheers.
/// </summary>
sealed class Level147Ctrl : LevelScript
{
    const int Ducks = 3, Frogs = 2;

    public required TextField FirstField, SecField;
    public required AlphaVideoPlayer QuesVid, AnsVid;
    public required Sound QueAudio1, QueAudio2, AnsAudio;

    bool FirstCondi, SecCondi;
    Job? que1, que2;

    protected override void Wake()
    {
        FirstField.Changed += FirstFieldEdit;
        SecField.Changed += SecFieldEdit;
        QuesVid.videoLoaded += QueSound;
    }

    /// <summary>The duck's quack and the frog's croak take turns.</summary>
    public void QueSound()
    {
        var period = 4 * QuesVid.GetDurationSec;
        que1 = RepeatSound(QueAudio1, 0.5, period);
        que2 = RepeatSound(QueAudio2, 2 * QuesVid.GetDurationSec, period);
    }

    // Each number counts for as long as it reads right, in whatever digits it was typed: a question that says
    // something else again is not answered.
    public void FirstFieldEdit(string text)
    {
        FirstCondi = TypedNumber.Read(text) == Ducks;
        Check();
    }

    public void SecFieldEdit(string text)
    {
        SecCondi = TypedNumber.Read(text) == Frogs;
        Check();
    }

    void Check()
    {
        if (!FirstCondi || !SecCondi || IsCompleted)
            return;
        IsCompleted = true;
        FirstField.Usable = SecField.Usable = false;
        SwapTo(AnsVid, [QuesVid], AnsSound);
    }

    public void AnsSound()
    {
        que1?.Cancel();
        que2?.Cancel();
        Audio.PlaySoundLevel1(AnsAudio, 1);
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
