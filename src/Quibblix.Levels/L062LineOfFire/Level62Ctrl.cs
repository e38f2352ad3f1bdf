using static Quibblix.Game.Core.DataManager;

namespace Quibblix.Levels.L062;

/// <summary>
/// The cop's aim and shots. A pressed gun turns towards the finger within its arc and shows its dotted line up to what it would hit;
/// letting go fires at that. Each bullet, when it lands, deals only with what its own aim met: a hole, or the thief.
/// </summary>
sealed class Level62Ctrl : LevelScript
{
    /// <summary>How fast a bullet flies, in world units a second.</summary>
    const float BulletSpeed = 10;

    /// <summary>How many dots the line has for each whole world unit of its length.</summary>
    const int DotsPerUnit = 4;

    public required Node cop, gun, aimPoint, thief, bloodSplash, line, container;
    public required AlphaVideoPlayer thiefFalling;
    public required Template bulletPrefab, hitEffectPrefab, dotPrefab;
    public required Sound bulletSound, thiefSound, missSound;

    /// <summary>Whether the gun is held, and whether a shot may go on the next release.</summary>
    public bool isMouseDown, isGunDragging;

    /// <summary>Whether the thief has been hit.</summary>
    bool once;
    RayHit? hit;
    AimingLine aim = null!;
    DottedLine dots = null!;
    readonly List<Bullet> inFlight = [];

    /// <summary>Where the gun may point: turned anticlockwise from straight up, and not quite down to level.</summary>
    public static bool Allows(float halfTurnSine) => halfTurnSine is > 0 and < 0.65f;

    public void ThiefFallingAnimLoaded() => thief.Active = false;

    protected override void Wake()
    {
        Node.Tag = "level";
        thief.Tag = thiefFalling.Node.Tag = "Target";
        IsCompleted = false;
        aim = new AimingLine(gun, aimPoint, line);
        dots = new DottedLine(dotPrefab, container);
        thief.OnPress(Snicker);
        cop.OnPress(Nod);
    }

    // The gun starts turned 45 degrees on from the way his arm hangs: held low, ready.
    protected override void Begin() => gun.Angle += 45;

    protected override void Step()
    {
        if (IsCompleted)
            return;
        if (isMouseDown && !once)
        {
            aim.TurnTowards(Stage.Touches.StagePosition, Allows);
            ShowRayTargetLine();
        }
        if (Stage.Touches.JustLifted && isGunDragging && !once)
            Fire();
    }

    void ShowRayTargetLine()
    {
        cop.Wearing(Face.Angry);
        hit = aim.Look();
        if (hit is not { } found)
            return;
        var (start, end) = (aimPoint.StagePosition, found.Point * Screen.WorldUnit);
        var count = (int)found.Distance is >= 2 and var n ? DotsPerUnit * n : DotsPerUnit;
        ClearDottedLines();
        ShowDottedLines(start, end, count);
        if (found.Collider.Node.Tag == "Sun")
            ShowDottedLines(end, thief.StagePosition, count);
    }

    void ShowDottedLines(Vector2 start, Vector2 end, int count) => dots.Draw(start, end, count);

    void ClearDottedLines() => dots.Clear();

    void Fire()
    {
        ClearDottedLines();
        isGunDragging = false;
        aim.HideLine();
        cop.Wearing(Face.Calm);

        // With nothing at the end of the aim there is nothing to shoot at.
        if (hit is not { } shot)
            return;
        inFlight.Add(Bullet.Fire(bulletPrefab, container, aim, shot, BulletSpeed, OnCompleteShoot));
        Audio.PlaySoundLevel1(bulletSound, 1);
        Sidearm.Flash(this, aimPoint);
        cop.Perform(LineOfFireClips.Recoil);
    }

    void OnCompleteShoot(Bullet bullet)
    {
        inFlight.Remove(bullet);
        var struck = bullet.hit.Collider;
        if (struck.Node.Tag == "Target")
        {
            if (!once)
                Win(bullet.Destination);
            return;
        }

        // A crate that was moved while the bullet flew is no longer where it was going to be hit.
        if (struck.IsRunning && struck.Covers(bullet.hit.Point - bullet.hit.Normal * 0.02f))
            ShowBulletHitEffect(struck.Node, bullet.Destination);
    }

    void ShowBulletHitEffect(Node on, Vector2 where)
    {
        // On the thing it struck, so that a hole in a crate goes where the crate goes.
        hitEffectPrefab.CopyUnder(on, where);
        Audio.PlaySoundLevel3(missSound, 0.5f);
    }

    void Win(Vector2 where)
    {
        ClearDottedLines();
        once = IsCompleted = true;
        (bloodSplash.StagePosition, bloodSplash.Active) = (where, true);
        bloodSplash.Perform(LineOfFireClips.Bursting, holds: true);
        thiefFalling.Node.StagePosition = thief.StagePosition;

        // Any other shot still on its way goes no further.
        foreach (var other in inFlight)
            other.Remove();
        inFlight.Clear();
        aim.HideLine();
        cop.Wearing(Face.Happy);
        SwapTo(thiefFalling, [], () =>
        {
            ThiefFallingAnimLoaded();
            Audio.PlaySoundLevel1(thiefSound, 1);
            Finish(tickAfter: 1.5, completeAfter: 1.5, shift: ShiftArea.Bottom);
        });
    }

    void Snicker()
    {
        thief.Perform(Moves.Laugh);
        Audio.PlaySoundLevel3(Sounds.Cackle, 0.7f);
    }

    void Nod()
    {
        if (!isMouseDown)
            cop.Perform(Moves.Nod);
    }
}
