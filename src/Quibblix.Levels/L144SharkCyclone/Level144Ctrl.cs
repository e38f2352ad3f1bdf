namespace Quibblix.Levels.L144;

/// <summary>
/// The shark circles the boy. Stir the water round it, round and round in one go, and a whirl rises that flings it away; a net only
/// gets torn, and ten seconds with the hands off the screen let the shark strike.
/// </summary>
sealed class Level144Ctrl : LevelScript, IDragHandler
{
    /// <summary>The places round the shark the stirring finger has come into in this drag.</summary>
    public static int CyclonetouchCount { get => LevelLinks.CyclonetouchCount; set => LevelLinks.CyclonetouchCount = value; }

    /// <summary>So many entries raise the whirl.</summary>
    const int Whirls = 5;

    const double Patience = 10;

    public static bool isLevelFinish, isSharkCol;

    public required AlphaVideoPlayer ManIdel, ManEscape, ManAttacked, Shark, Sharkwithnet, SharkDeath;
    public required Vector2 ManPos;
    public required Node Cyclone, net, ball, Blocker;
    public required GameItem144 cyclone;
    public required Sound WaterSnd, CharQus, SharkIdel, SharkNet, SharkAttack;

    public bool isGameover;

    bool isCheck, isSharkhit;
    HandsOffWatch watch = null!;
    Job? water, call;

    protected override void Wake()
    {
        Node.Tag = "level";
        Blocker.Active = Cyclone.Active = false;
        IsCompleted = isLevelFinish = isSharkCol = false;
        CyclonetouchCount = 0;
        SoundRepeat2();
        ManIdel.videoLoaded += SoundRepeat1;
        watch = Node.Attach(new HandsOffWatch { Window = Patience, Idle = Attack, Over = () => isLevelFinish });
    }

    public void SoundRepeat1() => call ??= Every(0.1, 5 * ManIdel.GetDurationSec, () => Audio.PlaySoundLevel2(CharQus, 0.25f));

    /// <summary>The sea. One is enough: the net's tries do not stack up more of it.</summary>
    public void SoundRepeat2() => water ??= RepeatSound(WaterSnd, 0.1, WaterSnd.Length, 0.25f);

    protected override void Step()
    {
        // Only a player at work in this window can win it, or try the net.
        if (!watch.isTouchedOnScreen)
            return;
        if (CyclonetouchCount >= Whirls && !isCheck && !isGameover)
            Win();
        else if (isSharkCol && !isSharkhit && !isCheck && !isGameover)
            ShakeOffNet();
    }

    /// <summary>The stirring has come round once more: the shark feels the water pull.</summary>
    public void Stirred()
    {
        if (!isCheck && !isGameover)
            Shark.Figure("shark").Perform(SharkCycloneClips.Stirred);
    }

    public void DragBegan(Finger finger) => CyclonetouchCount = 0;

    public void Dragged(Finger finger) { }

    public void DragEnded(Finger finger) { }

    void Win()
    {
        isCheck = isLevelFinish = true;
        call?.Cancel();
        Cyclone.Active = true;
        Cyclone.Perform(Motion.Lasting(0.4).PopIn("", 0, 0.4));
        cyclone.Calm();
        ball.Get<GameItem>().Enabled = net.Parent!.Get<GameItemnet144>().Enabled = false;
        Audio.PlaySoundLevel2(SharkIdel, 0.25f);
        SharkDeath.Play();
        SwapTo(ManEscape, [ManIdel, Shark], () =>
        {
            SharkDeath.Shown = true;
            ManEscape.Node.MoveTo(ManPos, 10);
            Finish(tickAfter: 1, completeAfter: 1);
        });
    }

    void ShakeOffNet()
    {
        Blocker.Active = isSharkhit = true;
        net.Visible = false;
        Audio.PlaySoundLevel2(SharkNet, 0.25f);
        SwapTo(Sharkwithnet, [Shark], () => After(Sharkwithnet.GetDurationSec, SharkwithNet));
    }

    public void SharkwithNet() => SwapTo(Shark, [Sharkwithnet], () =>
    {
        SoundRepeat2();
        isSharkhit = false;
        CyclonetouchCount = 0;
        After(0.5, NetVisible);
    });

    void NetVisible()
    {
        Blocker.Active = false;
        net.Visible = true;
    }

    void Attack()
    {
        isGameover = true;
        SwapTo(ManAttacked, [ManIdel, Shark], () =>
        {
            Audio.PlaySoundLevel2(SharkAttack, 0.5f);
            RestartAfter(4);
        });
    }
}
