using static Quibblix.Levels.L088.HillSignalClips;

namespace Quibblix.Levels.L088;

/// <summary>The top of the hill, the one place in sight of the mast. Only the man counts here: on it, his call goes through.</summary>
sealed class Level88Slot : LevelScript, IDropHandler
{
    /// <summary>Him getting through, which waits on the hilltop at his distant size.</summary>
    public required AlphaVideoPlayer videoAnswer;

    /// <summary>Him in the valley, trying.</summary>
    public required AlphaVideoPlayer VideoQuestion;

    public required Node man;
    public required Level88Sounds sounds;

    /// <summary>The man has been put on the hill.</summary>
    bool isSlottedOnHill;

    public void Dropped(Node item, Finger finger)
    {
        if (item != man || isSlottedOnHill)
            return;
        isSlottedOnHill = true;
        var answer = videoAnswer.Node.Parent!;
        man.StagePosition = answer.StagePosition = Node.StagePosition;
        answer.Scale = new(Far);
        videoAnswer.Play();
        IsCompleted = true;
        Run(GetThrough());
    }

    /// <summary>Called by the answer video as it begins: the level is won.</summary>
    public void VideoChange()
    {
        VideoQuestion.Shown = false;
        DoneParticularLevel();
    }

    void DoneParticularLevel()
    {
        IsCompleted = true;
        Finish(tickAfter: 2.5, completeAfter: 1);
    }

    IEnumerable<Wait> GetThrough()
    {
        yield return videoAnswer.FirstFrames();
        (videoAnswer.Shown, VideoQuestion.Shown) = (true, false);
        sounds.PlayAnswer();
    }
}
