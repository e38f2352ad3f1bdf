namespace Quibblix.Levels.L044;

/// <summary>
/// The skateboard has lost a wheel: the round ear of the skater's headset takes its place, and the spanner tightens it. A headset
/// let go anywhere else is used up, and she puts on the next one.
/// </summary>
sealed class Level44Ctrl : LevelScript
{
    /// <summary>A headset lies on the board as its wheel. Only then does the board take the spanner.</summary>
    public bool isHeadphonePlacedOnSkateBoard;

    /// <summary>The spanner lies on the wheel's place.</summary>
    public bool isAnchoredOnSkate;

    /// <summary>The spanner has been taken: nothing more can be dragged.</summary>
    public bool IsLevelComplete { get; private set; }

    public required Node ladyWithHeadSet, ladyWithoutHeadset, headSetOnSkate, spanner, skateBoard;
    public required AlphaVideoPlayer ladySkatingVideo;
    public required Node[] arrHeadsets;
    public required Sound ladyHappySound, spannerSound, headSetSound, IdleSnd;

    /// <summary>The headset being carried.</summary>
    Node? headSet;

    /// <summary>How many headsets have gone back.</summary>
    int headsetIndex;

    /// <summary>Counts the calls of the question sound, which plays on every other one.</summary>
    int soundLoop;

    /// <summary>She takes off the headset, which is carried in her place.</summary>
    public void PickHeadSet(Node headSet)
    {
        (ladyWithHeadSet.Alpha, ladyWithoutHeadset.Alpha) = (0, 1);
        this.headSet = headSet;
        headSet.Alpha = 1;
        headSet.Get<StateMachine>().Enabled = false;
    }

    /// <summary>A headset that came back is used up, and she wears the next; the last one stays, unseen, to be taken again.</summary>
    public void DropHeadSet()
    {
        (ladyWithHeadSet.Alpha, ladyWithoutHeadset.Alpha) = (1, 0);
        headsetIndex++;
        if (headSet is null)
            return;
        if (headsetIndex < arrHeadsets.Length)
            headSet.Discard();
        else
            headSet.Alpha = 0;
    }

    /// <summary>The headset is on the board: the others and the picture of her wearing one go.</summary>
    public void ClearAllProps()
    {
        foreach (var headset in arrHeadsets.Where(headset => !headset.IsDiscarded))
            headset.Discard();
        ladyWithHeadSet.Discard();
    }

    public void PlayHeadsetSound() => Audio.PlaySoundLevel2(headSetSound, 1);

    public void PlaySpannerSound() => Audio.PlaySoundLevel1(spannerSound, 1);

    /// <summary>The spanner is on the wheel: after a moment it turns, and she is off.</summary>
    public void RotateSpanner()
    {
        IsLevelComplete = true;
        AnswerFound();
        spanner.MoveUnder(Node);
        spanner.TurnTo(0, 1).Delayed(0.5).Then(OnCompleteSpannerRotation);
    }

    /// <summary>A tap on her: she shakes her head at the board.</summary>
    public void LadyPoked()
    {
        if (IsLevelComplete)
            return;
        var shown = ladyWithHeadSet is { IsDiscarded: false, Alpha: > 0 } ? ladyWithHeadSet : ladyWithoutHeadset;
        shown.Get<AlphaVideoPlayer>().Figure("lady").Perform(HeadsetWheelClips.Sighing);
        Audio.PlaySoundLevel3(Sounds.Woman.Sigh, 0.6f);
    }

    /// <summary>Every other call plays the question sound; none while the level is loading.</summary>
    public void QuestionSound()
    {
        if (IsLoading)
            return;
        if (soundLoop == 0)
            Audio.PlaySoundLevel1(IdleSnd, 1);
        soundLoop = 1 - soundLoop;
    }

    protected override void Begin()
    {
        foreach (var headset in arrHeadsets)
            headset.Alpha = 0;
    }

    void OnCompleteSpannerRotation()
    {
        ladySkatingVideo.Play();
        Run(LagForVid());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return ladySkatingVideo.FirstFrames();
        ladySkatingVideo.Shown = true;
        spanner.Active = headSetOnSkate.Active = skateBoard.Active = ladyWithoutHeadset.Active = false;
        Audio.PlaySoundLevel1(ladyHappySound, 0.7f);
        Finish(tickAfter: 2.5, completeAfter: 1.5);
    }
}
