namespace Quibblix.Levels.L016;

/// <summary>Sets the girl laughing after enough strokes, and takes the tap on her teeth.</summary>
sealed class LevelCtrl16 : LevelScript
{
    const int StrokesToLaugh = 7;

    public required Node answerObject, mousePointer, PopupMsg;
    public required AlphaVideoPlayer idleKid, laughingKid;
    public required Sound QuestionGirlAud, AnsGirlAud;

    Job questionSound = null!;
    ProgressRing tickling = null!;
    bool isClick;

    /// <summary>A stroke came into a ticklish spot.</summary>
    public void Tickled()
    {
        if (isClick)
            return;
        if (Stage.Touches.IsHeld)
        {
            idleKid.Figure("girl").Perform(TicklishGirlClips.Squirm);
            // Each stroke brings her nearer to laughing, and the ring over the finger says how near.
            tickling.Show(Stage.Touches.StagePosition, (float)Contacts / StrokesToLaugh);
            if (Contacts % 3 == 1)
                Audio.PlaySoundLevel2(Sounds.Child.Giggle, 0.5f);
        }

        if (Contacts >= StrokesToLaugh && !IsCompleted)
            Laugh();
    }

    protected override void Wake()
    {
        answerObject.OnPress(ShowTooth);
        tickling = Node.Attach(new ProgressRing());
    }

    protected override void Begin() => questionSound = RepeatSound(QuestionGirlAud, 0.1, 4 * idleKid.GetDurationSec);

    // The finger's own trigger follows it, for the ticklish spots to meet.
    protected override void Step()
    {
        if (!IsCompleted)
            mousePointer.StagePosition = Stage.Touches.StagePosition;
    }

    void Laugh()
    {
        isClick = true;
        tickling.Hide();
        questionSound.Cancel();
        SwapTo(laughingKid, [idleKid], IdleGirlDisable);
    }

    void IdleGirlDisable()
    {
        Audio.PlaySoundLoop(AnsGirlAud, 0.5f);
        (idleKid.Node.Active, answerObject.Active) = (false, true);
    }

    void ShowTooth()
    {
        IsCompleted = PopupMsg.Active = true;
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel1(Sounds.Sparkle, 1);
        laughingKid.Figure("girl").Perform(TicklishGirlClips.Delight);
        Finish(tickAfter: 1.5, completeAfter: 1);
    }
}
