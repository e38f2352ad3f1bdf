namespace Quibblix.Levels.L077;

/// <summary>
/// Three torches, three beams. Only with all three on can the garden be scrolled, down to where the light of the dropped torch ends;
/// after that, and only after that, that torch is the answer.
/// </summary>
sealed class GameController : LevelScript
{
    /// <summary>How far the garden must have been scrolled up before the answer counts. This far exactly is not yet enough.</summary>
    public const float Mark = 550;

    static readonly Motion Nudging = Motion.Lasting(0.9).MoveY("", (0, 0), (0.3, 70, Ease.Out), (0.9, 0, Ease.OutBack));

    static readonly Motion Flaring = Motion.Lasting(1).Pulse("", 0.12, 0.35);

    public required Node light1, light2, light3;

    /// <summary>The scrolled garden and the view that scrolls it, which is locked until all three lights are on.</summary>
    public required Node container2;
    public required ScrollView scrollView;

    public required Sound ButtonSound;

    /// <summary>Where the crosses of torches 1, 2 and 3 show: on the torches.</summary>
    public required Node wrong1, wrong2, wrong3;

    /// <summary>The two children, who cheer, and the rabbit at the far end of the light.</summary>
    public required Node girl, boy, rabbit;

    int lightCount;
    Vector2 cont_pos;
    bool isScrolldown, isCheck;

    /// <summary>Whether the garden has been scrolled far enough down for the answer to count.</summary>
    public bool IsScrolledDown => isScrolldown;

    protected override void Begin()
    {
        foreach (var light in (Node[])[light1, light2, light3])
            light.Active = false;
        cont_pos = container2.Position;
        Audio.PlaySoundLoop(Sounds.Night, 0.35f);
    }

    // The mark stays passed when the garden is scrolled back up.
    protected override void Step()
    {
        cont_pos = container2.Position;
        if (cont_pos.Y > Mark && !isCheck)
            isScrolldown = isCheck = true;
    }

    public void Light1On() => LightOn(light1);

    public void Light2On() => LightOn(light2);

    public void Light3On() => LightOn(light3);

    public void CheckAndEnableScroll()
    {
        if (lightCount != 3)
            return;
        scrollView.Enabled = true;

        // The garden bobs up a little and settles: there is more of it below.
        container2.Perform(Nudging);
        Audio.PlaySoundLevel2(Sounds.Slide, 0.5f);
    }

    public void AnswerTorch()
    {
        if (isScrolldown)
            RightTick();
        else
            CrossAt(wrong3);
    }

    /// <summary>Torch 1 or 2; any other number shows nothing.</summary>
    public void WrongTorch(int lighttype)
    {
        if (lighttype == 2)
            CrossAt(wrong2);
        else if (lighttype == 1)
            CrossAt(wrong1);
    }

    void LightOn(Node light)
    {
        if (light.Active)
            return;
        light.Active = true;
        lightCount++;
        CheckAndEnableScroll();
        Audio.PlaySoundLevel1(ButtonSound, 1);
    }

    void RightTick()
    {
        IsCompleted = true;
        light3.Perform(Flaring);
        girl.Perform(LongestBeamCast.Cheering);
        boy.Perform(LongestBeamCast.Cheering);
        rabbit.Perform(AnimalMoves.Happy);
        Audio.PlaySoundLevel2(Sounds.Child.Cheer, 0.9f);
        Finish(tickAfter: 0.1, completeAfter: 1);
    }
}
