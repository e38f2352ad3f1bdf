namespace Quibblix.Levels.L091;

/// <summary>
/// The wood hides a match. Both halves held at once can be pulled apart, and half a second into such a hold the match jumps out in
/// front of them; rubbed, it strikes a spark and lights the wood.
/// </summary>
sealed class Level91Ctrl : LevelScript
{
    const double MatchAfter = 0.5, QuestionLoops = 4;

    public required Node MatchStick;
    public required AlphaVideoPlayer Vid;
    public required Sound QueAudio, AnsAudio;

    /// <summary>Whether the left or the right half is pressed now.</summary>
    public bool LeftDrags, RightDrags;

    /// <summary>Whether the left or the right half has been held past its threshold; cleared a little after it is let go.</summary>
    public bool LeftDragHold, RightDragHold;

    /// <summary>1 in a step in which both halves are pressed and held: only then do they move.</summary>
    public int StateOfWinningCondition;

    /// <summary>Set to 1 when the match is to fly out; the match sets it back.</summary>
    public int MatchStickState;

    /// <summary>The answer has come: the question sound is over.</summary>
    bool AudioCtrl;

    /// <summary>Bound to the question video being ready: the shiver, once every four of its loops.</summary>
    public void StartQuestionSound() => Run(QuestionSound());

    /// <summary>The fire is lit.</summary>
    public void PlayAnswer()
    {
        AudioCtrl = true;
        Audio.PlaySoundLevel1(AnsAudio, 1);
    }

    protected override void Step()
    {
        if (LeftDrags && RightDrags && LeftDragHold && RightDragHold)
        {
            StateOfWinningCondition = 1;
            After(MatchAfter, BringOutMatch);
        }
        else
        {
            StateOfWinningCondition = 0;
        }
    }

    void BringOutMatch()
    {
        MatchStick.SiblingIndex = MatchStick.Parent!.Children.Count;
        MatchStickState = 1;
    }

    IEnumerable<Wait> QuestionSound()
    {
        while (true)
        {
            if (!AudioCtrl)
                Audio.PlaySoundLevel1(QueAudio, 1);
            yield return Wait.Seconds(QuestionLoops * Vid.GetDurationSec);
        }
    }
}
