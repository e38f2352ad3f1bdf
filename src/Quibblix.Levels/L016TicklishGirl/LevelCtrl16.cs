namespace Quibblix.Levels.L016;

/// <summary>Sets the girl laughing after enough strokes, and takes the tap on her teeth.</summary>
sealed class LevelCtrl16 : LevelScript
{
    const int StrokesToLaugh = 7;

    public required Node[] items;
    public required Node answerObject, mousePointer, PopupMsg;
    public required AlphaVideoPlayer idelKid, laughingKid;
    public required Sound QustGirlAud, AnsGirlAud;

    Job questionSound = null!;
    bool isClick;

    public void Tickled()
    {
        if (isClick || !Stage.Touches.IsHeld)
            return;
        idelKid.Figure("girl").Perform(TicklishGirlClips.Squirm);
        if (DataManager.touchCount % 3 == 1)
            Audio.PlaySoundLevel2(Sounds.Child.Giggle, 0.5f);
    }

    protected override void Wake() => (DataManager.touchCount, DataManager.isInTouch) = (0, false);

    protected override void Begin()
    {
        foreach (var item in items)
            item.OnPress(() => OnItemClick(item));
        questionSound = RepeatSound(QustGirlAud, 0.1, 4 * idelKid.GetDurationSec);
    }

    protected override void Step()
    {
        if (IsCompleted)
            return;
        mousePointer.StagePosition = Stage.Touches.StagePosition;
        if (DataManager.touchCount < StrokesToLaugh || isClick)
            return;
        isClick = true;
        questionSound.Cancel();
        SwapTo(laughingKid, [idelKid], IdelGirlDisable);
    }

    void IdelGirlDisable()
    {
        Audio.PlaySoundLoop(AnsGirlAud, 0.5f);
        (idelKid.Node.Active, answerObject.Active) = (false, true);
    }

    void OnItemClick(Node obj)
    {
        if (IsCompleted)
            return;
        if (obj != answerObject)
        {
            obj.Perform(Reactions.Wobble);
            return;
        }

        IsCompleted = PopupMsg.Active = true;
        Audio.StopSoundLoop();
        Audio.PlaySoundLevel1(Sounds.Sparkle, 1);
        laughingKid.Figure("girl").Perform(TicklishGirlClips.Delight);
        Finish(tickAfter: 1.5, completeAfter: 1);
    }
}
