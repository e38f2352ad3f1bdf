namespace Quibblix.Levels.L192;

/// <summary>The folded cradle opens on the rug; the baby, carried into it, falls asleep.</summary>
sealed class Level192Ctrl : LevelScript
{
    public required Node openCradle, closeCradle;
    public required CradleDrag192 cradleDrag;
    public required AlphaVideoPlayer QuesVid, CryVid, ansVideo;

    /// <summary>The baby has reached the open cradle.</summary>
    public bool Asleep { get; private set; }

    /// <summary>Whether the cradle stands open, so that he can be carried.</summary>
    public bool IsOpen => openCradle.Active;

    Level192SoundCtrl soundCtrl = null!;

    protected override void Wake()
    {
        openCradle.Active = false;
        soundCtrl = Node.Get<Level192SoundCtrl>();
    }

    /// <summary>The folded cradle has reached its place: it springs open there, and ends the drag that brought it without a cross.</summary>
    public void OpenCradle()
    {
        cradleDrag.Settle();
        openCradle.Active = true;
        openCradle.Perform(NapCradleClips.Unfolding);
        closeCradle.Active = cradleDrag.Node.Active = false;
        Audio.PlaySoundLevel3(Sounds.Ratchet, 0.6f);
    }

    public void Complete()
    {
        if (Asleep)
            return;
        Asleep = true;
        ansVideo.Play();
        Run(LagForAnsVid());
    }

    IEnumerable<Wait> LagForAnsVid()
    {
        yield return ansVideo.FirstFrames();
        openCradle.Active = false;
        soundCtrl.Ans();
        ansVideo.Shown = true;
        QuesVid.Node.Active = CryVid.Node.Active = false;
        IsCompleted = true;
        Finish(tickAfter: 3, completeAfter: 1);
    }

    /// <summary>He howls for his duck until the cry is over, and then goes back to sobbing, unless he is asleep by then.</summary>
    public void PlayCryVideo()
    {
        CryVid.Play();
        Run(LagForVid());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return CryVid.FirstFrames();
        CryVid.Shown = true;
        QuesVid.Shown = false;
        soundCtrl.WrongAns();
        yield return Wait.Seconds(CryVid.GetDurationSec - 0.1);
        CryVid.Shown = false;
        if (!Asleep)
            QuesVid.Shown = true;
    }
}
