namespace Quibblix.Levels.L143;

/// <summary>
/// The branch's tip brought down to the girl bends the branch for good: the rabbit slides down it, shivers on the grass, and hops
/// to her. The banana and the slingshot only fly back.
/// </summary>
sealed class Level143Ctrl : LevelScript
{
    public required Sound QusAud, AnsAud, DargSound;

    public required AlphaVideoPlayer RabbitQus, RabbitSliding, RabbitAns;

    public required Node Tree, Handle, Girl;

    public required GameItem banana, slingshot;

    /// <summary>Whether the branch's tip has reached the girl's hands.</summary>
    public bool isBranchDrag;

    /// <summary>Set when the bend is taken, so that it is taken once.</summary>
    bool isCheckHit;

    Job? question;

    protected override void Begin() => question = RepeatSound(QusAud, 0.1, 5 * RabbitQus.GetDurationSec, 0.25f);

    protected override void Step()
    {
        if (!isBranchDrag || isCheckHit)
            return;
        isCheckHit = true;
        IsCompleted = true;
        question?.Cancel();
        Audio.PlaySoundLevel1(DargSound, 0.25f);
        banana.Enabled = slingshot.Enabled = false;
        Handle.Active = false;
        Tree.TurnTo(ScaredRabbitClips.Bent, 0.4).Eased(Ease.OutBack);
        Run(RabSlidingStart());
    }

    IEnumerable<Wait> RabSlidingStart()
    {
        yield return Wait.Seconds(3);
        SwapTo(RabbitSliding, [RabbitQus]);
        RabbitSliding.Node.MoveTo(ScaredRabbitClips.OnBranch(ScaredRabbitClips.End, ScaredRabbitClips.Bent), 2).Eased(Ease.In);
        Audio.PlaySoundLevel3(Sounds.Slide, 0.8f);
        yield return Wait.Seconds(2);
        SwapTo(RabbitAns, [RabbitSliding], () => Audio.PlaySoundLevel3(Sounds.Thump, 0.6f));
        yield return Wait.Seconds(1.2);
        Audio.PlaySoundLevel2(AnsAud, 0.5f);
        RabbitAns.Node.MoveTo(ScaredRabbitClips.Home, 0.6);
        Girl.StopPerforming();
        Girl.Looping(Moves.Cheer);
        Finish(tickAfter: 1, completeAfter: 2);
    }
}
