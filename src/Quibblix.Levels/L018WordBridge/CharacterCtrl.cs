namespace Quibblix.Levels.L018;

/// <summary>The woman: she walks while an arrow is held, crosses the bridge if there is one, and falls if there is not.</summary>
sealed class CharacterCtrl : LevelScript
{
    public const float Size = 0.75f;

    /// <summary>In world units a second.</summary>
    const float speed = 1.1f;

    public required Node Player, Playertarget;
    public required AlphaVideoPlayer CrocodilesIdle, CrocodilesAttacking;

    /// <summary>The two splashes of water where she lands.</summary>
    public required Node BloodSplash, WaterAnimation;

    /// <summary>Where she meets the gap, the far bank and the way she came, beyond the edge of the screen.</summary>
    public required ContactWatch gap, farBank, wayBack;

    public required Sound playerIdleAud, CrocAud, PlayerFallingAud;
    public bool isButtonDown, isLeftButton;

    /// <summary>Whether the word lies across the gap.</summary>
    public bool SlotFixed { get; set; }

    /// <summary>The attempt is lost: nothing the player does counts any more.</summary>
    public bool IsFelled { get; private set; }

    bool walkingComplete;

    StateMachine States => field ??= Player.FindBelow<StateMachine>().First();

    protected override void Wake()
    {
        gap.Began += _ => Fall();
        wayBack.Began += _ => GiveUp();
        farBank.Began += _ => Across();
    }

    protected override void Begin()
    {
        RepeatSound(playerIdleAud, 0.1, 4 * Moves.Idle.Length);
        Every(0.1, 4 * CrocodilesIdle.GetDurationSec, CrocSound);
    }

    protected override void Step()
    {
        if (IsCompleted || IsFelled)
            return;
        if (!isButtonDown)
            States.Set("isWalking", false);
        else if (!SlotFixed)
            Walk(isLeftButton ? -1 : 1);
        else if (!isLeftButton)
            CrossBridge();
    }

    void Fall()
    {
        if (!IsCompleted && !IsFelled)
            Run(CrocodilesAttack());
    }

    void GiveUp()
    {
        if (IsCompleted || IsFelled)
            return;
        IsFelled = true;
        Restart();
    }

    void Across()
    {
        if (walkingComplete)
            return;
        walkingComplete = true;
        Finish(tickAfter: 1, completeAfter: 0.5);
    }

    void CrocSound() => Audio.PlaySoundLevel3(CrocAud, 1);

    void Walk(int direction)
    {
        Player.Shift(new(direction * speed * Screen.WorldUnit / Clock.StepsPerSecond, 0));
        Player.Scale = new(direction * Size, Size);
        States.Set("isWalking", true);
    }

    void CrossBridge()
    {
        IsCompleted = true;
        Cancel(CrocSound);
        Player.Scale = new(Size);
        States.Set("isWalking", true);
        Player.MoveTo(Playertarget, 4).Then(Arrived);
    }

    void Arrived()
    {
        States.Set("isWalking", false);
        States.Play("cheer");
        Audio.PlaySoundLevel2(Sounds.Woman.Cheer, 1);
    }

    IEnumerable<Wait> CrocodilesAttack()
    {
        IsFelled = true;
        Audio.PlaySoundLevel3(PlayerFallingAud, 1);
        States.Set("isFalling", true);
        var body = Player.Get<Body>();
        (body.Restraint, body.Velocity) = (Restraint.None, new(2, 0));

        yield return Wait.Seconds(0.4);
        Player.Active = false;
        BloodSplash.Active = WaterAnimation.Active = true;
        Audio.PlaySoundLevel2(Sounds.Splash, 1);
        SwapTo(CrocodilesAttacking, [CrocodilesIdle], CrocDisable);
    }

    void CrocDisable()
    {
        Cancel(CrocSound);
        Audio.PlaySoundLevel1(CrocAud, 1);
        RestartAfter(4);
    }
}
