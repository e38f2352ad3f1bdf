/*
 * Moves the woman at the gorge by checking flags at each Step and choosing one course: fall, give
 * up, stand, walk or cross. The sensors only set static flags on contact, and the consequences are
 * carried out here. Crossing and falling each set a flag that stops Step from choosing again.
 */
namespace Quibblix.Levels.L018;

/// <summary>The woman: she walks while an arrow is held, crosses the bridge if there is one, and falls if there is not.</summary>
sealed class Charaterctrl : LevelScript
{
    public const string PlayerTag = "Player";
    public const float Size = 0.75f;

    /// <summary>In world units a second.</summary>
    const float speed = 1.1f;

    public static bool isLevelFail;

    /// <summary>The attempt is lost: nothing the player does counts any more.</summary>
    public static bool isFelled;

    public required Node Player, Playertarget;
    public required AlphaVideoPlayer CrocodilesIdel, CrocodilesAttacking;

    /// <summary>The two splashes of water where she lands.</summary>
    public required Node BloodSpalsh, WaterAnimation;

    public required Sound playeridelAud, CrocAud, PlayerFallingAud;
    public bool isButtonDown, isLeftButton;

    /// <summary>
    /// Looked up on first use and then kept; First throws if there is no state machine below
    /// Player.
    /// </summary>
    StateMachine States => field ??= Player.FindBelow<StateMachine>().First();

    protected override void Begin()
    {
        // The flag is static and outlives an attempt, so a fall in the last one would fell her
        // again at the first step.
        DataManager.isInTouchplayer = false;
        RepeatSound(playeridelAud, 0.1, 4 * Moves.Idle.Length);
        Every(0.1, 4 * CrocodilesIdel.GetDurationSec, CrocSound1);
    }

    /// <summary>
    /// The order of the tests is a ranking: a fall comes before giving up, and both before the
    /// buttons. Once the bridge lies there, the left arrow does nothing and the right one starts
    /// the crossing.
    /// </summary>
    protected override void Step()
    {
        if (IsCompleted || isFelled)
            return;
        if (DataManager.isInTouchplayer)
            Run(CrocodilesAttack());
        else if (isLevelFail)
            GiveUp();
        else if (!isButtonDown)
            States.Set("isWalking", false);
        else if (!ItemDrop.SlotFixed)
            Walk(isLeftButton ? -1 : 1);
        else if (!isLeftButton)
            CrossBridge();
    }

    static void GiveUp()
    {
        isFelled = true;
        Restart();
    }

    void CrocSound1() => Audio.PlaySoundLevel3(CrocAud, 1);

    void Walk(int direction)
    {
        // Turns a speed into the distance of one step: at 50 steps a second, 1.1 would give 0.022
        // world units.
        Player.Shift(new(direction * speed * Screen.WorldUnit / Clock.StepsPerSecond, 0));
        // Direction -1 makes the width -0.75, which mirrors her to face left.
        Player.Scale = new(direction * Size, Size);
        States.Set("isWalking", true);
    }

    void CrossBridge()
    {
        IsCompleted = true;
        Cancel(CrocSound1);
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
        // Set ahead of the wait, because Step would otherwise start this routine again while the
        // contact flag is still up.
        isFelled = true;
        Audio.PlaySoundLevel3(PlayerFallingAud, 1);
        States.Set("isFalling", true);
        var body = Player.Get<Body>();
        (body.Restraint, body.Velocity) = (Restraint.None, new(2, 0));

        yield return Wait.Seconds(0.4);
        Player.Active = false;
        BloodSpalsh.Active = WaterAnimation.Active = true;
        Audio.PlaySoundLevel2(Sounds.Splash, 1);
        SwapTo(CrocodilesAttacking, [CrocodilesIdel], CrocDisable);
    }

    void CrocDisable()
    {
        Cancel(CrocSound1);
        Audio.PlaySoundLevel1(CrocAud, 1);
        // Four seconds is also the length of the Snapping clip.
        RestartAfter(4);
    }
}
