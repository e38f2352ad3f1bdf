namespace Quibblix.Levels.L054;

/// <summary>
/// The rat always gets home before the cat can pounce. A finger kept on its hole while the rat turns to go home shuts it out: the
/// cat has it. The turn is the moment its picture is about half as wide as it is; there is no wrong move.
/// </summary>
sealed class Level54Ctrl : LevelScript
{
    /// <summary>How wide the rat is, as a share of its own width, while it turns to go home.</summary>
    const float Narrowest = 0.45f, Widest = 0.55f;

    /// <summary>The rat, whose width is watched, and the cat beside it; both give way to the answer.</summary>
    public required Node Question, cat;

    public required AlphaVideoPlayer Answer;
    public required Sound Qus, Ans;

    /// <summary>Whether a finger is on the hole.</summary>
    public bool Press;

    /// <summary>Whether the answer is still to come.</summary>
    bool Once = true;

    /// <summary>The rat's width as a share of its own, with whatever its motion makes of it.</summary>
    float QuestionScaleX => Question.StageScale.X / Question.Parent!.StageScale.X;

    public void AnsSound() => Audio.PlaySoundLevel1(Ans, 0.35f);

    protected override void Step()
    {
        if (!Press || !Once || QuestionScaleX is < Narrowest or > Widest)
            return;
        Once = false;
        Answer.Play();
        Run(LagForVid());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return Answer.FirstFrames();
        Answer.Shown = true;
        Question.Active = cat.Active = false;
        AnsSound();
        Complete();
    }

    void Complete()
    {
        IsCompleted = true;
        Finish(tickAfter: 1.25, completeAfter: 1);
    }
}
