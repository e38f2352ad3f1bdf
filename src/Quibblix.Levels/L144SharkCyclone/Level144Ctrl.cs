namespace Quibblix.Levels.L144;

/// <summary>
/// The shark circles the boy. Stir the water round it, round and round in one go, and a whirl rises that flings it away; a net only
/// gets torn, and ten seconds with the hands off the screen let the shark strike. A ring over the shark fills as those seconds run
/// out; after the strike the boy and the shark start again where they are, with no reload, so that the phone stays as it is held.
/// </summary>
sealed class Level144Ctrl : LevelScript, IDragHandler
{
    /// <summary>So many entries raise the whirl.</summary>
    const int Whirls = 5;

    const double Patience = 10;

    /// <summary>How much of a hands-off window passes before its ring shows.</summary>
    const float Warns = 0.4f;

    public required AlphaVideoPlayer ManIdle, ManEscape, ManAttacked, Shark, Sharkwithnet, SharkDeath;
    public required Vector2 ManPos;
    public required Node Cyclone, net, ball, Blocker;
    public required GameItem144 cyclone;
    public required Sound WaterSnd, CharQus, SharkIdle, SharkNet, SharkAttack;

    /// <summary>The water the shark swims in, which tells while the net is over it.</summary>
    public required ContactWatch SharkWater;

    public bool isGameover;

    bool isCheck, isSharkhit, isLevelFinish;
    HandsOffWatch watch = null!;
    ProgressRing ring = null!;
    Job? water, call;

    protected override void Wake()
    {
        Blocker.Active = Cyclone.Active = false;

        // The count is shared with the kitchen level, which clears it too: this level starts it afresh.
        LevelLinks.CyclonetouchCount = 0;
        SoundRepeat2();
        ManIdle.videoLoaded += SoundRepeat1;
        ring = Node.Attach(new ProgressRing());
        Watch();
    }

    void Watch() => watch = Node.Attach(new HandsOffWatch { Window = Patience, Idle = Attack, Over = () => isLevelFinish });

    public void SoundRepeat1() => call ??= Every(0.1, 5 * ManIdle.GetDurationSec, () => Audio.PlaySoundLevel2(CharQus, 0.25f));

    /// <summary>The sea. One is enough: the net's tries do not stack up more of it.</summary>
    public void SoundRepeat2() => water ??= RepeatSound(WaterSnd, 0.1, WaterSnd.Length, 0.25f);

    protected override void Step()
    {
        ShowTimeLeft();

        // Only a player at work in this window can win it, or try the net.
        if (!watch.IsTouchedOnScreen)
            return;
        if (LevelLinks.CyclonetouchCount >= Whirls && !isCheck && !isGameover)
            Win();
        else if (SharkWater.IsOn && !isSharkhit && !isCheck && !isGameover)
            ShakeOffNet();
    }

    /// <summary>The stirring finger has come into one more place round the shark: it feels the water pull.</summary>
    public void Stirred()
    {
        LevelLinks.CyclonetouchCount++;
        if (!isCheck && !isGameover)
            Shark.Figure("shark").Perform(SharkCycloneClips.Stirred);
    }

    public void DragBegan(Finger finger) => LevelLinks.CyclonetouchCount = 0;

    public void Dragged(Finger finger) { }

    public void DragEnded(Finger finger) { }

    void Win()
    {
        isCheck = isLevelFinish = true;
        call?.Cancel();
        Cyclone.Active = true;
        Cyclone.Perform(Motion.Lasting(0.4).PopIn("", 0, 0.4));
        cyclone.Calm();
        ball.Get<GameItem>().Enabled = net.Parent!.Get<GameItemNet144>().Enabled = false;
        Audio.PlaySoundLevel2(SharkIdle, 0.25f);
        SharkDeath.Play();
        SwapTo(ManEscape, [ManIdle, Shark], () =>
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
        SwapTo(Sharkwithnet, [Shark], () => After(Sharkwithnet.GetDurationSec, SharkWithNet));
    }

    public void SharkWithNet() => SwapTo(Shark, [Sharkwithnet], () =>
    {
        SoundRepeat2();
        isSharkhit = false;
        LevelLinks.CyclonetouchCount = 0;
        After(0.5, NetVisible);
    });

    void NetVisible()
    {
        Blocker.Active = false;
        net.Visible = true;
    }

    // With the hands off, the ring over the shark fills as the seconds before it strikes run out; any touch takes it away.
    void ShowTimeLeft()
    {
        if (isGameover || isLevelFinish || watch.IsTouchedOnScreen || watch.WindowGone < Warns || !Shark.Shown)
            ring.Hide();
        else
            ring.Show(Shark.Figure("shark").StagePosition, (watch.WindowGone - Warns) / (1 - Warns));
    }

    void Attack()
    {
        isGameover = true;
        ring.Hide();
        SwapTo(ManAttacked, [ManIdle, Shark], () =>
        {
            Audio.PlaySoundLevel2(SharkAttack, 0.5f);
            After(4, StartAgain);
        });
    }

    /// <summary>The attempt is lost: the boy treads water again and the shark circles, and the ten seconds start afresh.</summary>
    void StartAgain()
    {
        isGameover = isSharkhit = false;
        Blocker.Active = false;
        net.Visible = true;
        LevelLinks.CyclonetouchCount = 0;
        SwapTo(Shark, []);
        SwapTo(ManIdle, [ManAttacked], Watch);
    }
}
