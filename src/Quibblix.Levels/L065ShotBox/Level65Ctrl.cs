using static Quibblix.Game.Core.DataManager;

namespace Quibblix.Levels.L065;

/// <summary>
/// The cop's aim and shots. A held gun turns towards the finger within its arcs and shows its dotted line up to what it would hit;
/// letting go fires at that, and each bullet, when it lands, deals only with what its own aim met.
/// </summary>
sealed class Level65Ctrl : LevelScript
{
    /// <summary>How fast a bullet flies, in world units a second.</summary>
    const float BulletSpeed = 20;

    /// <summary>How many dots the line has for each world unit of its length.</summary>
    const float DotsPerUnit = 8;

    public required Node cop, gun, aimPoint, line, container, thief, bloodSplash, platformobj, breakableBox, boxPieces;
    public required Node[] t;
    public required AlphaVideoPlayer thiefDeath;
    public required Template bulletPrefab, hitEffectPrefab, dotPrefab;
    public required Sound shootSound, thiefSound, boxBreakingSound, missSound;

    /// <summary>Whether the gun is held, and whether a shot may go on the next release.</summary>
    public bool isMouseDown, isGunDragging;

    public bool isBoxBrocken { get; private set; }

    /// <summary>Whether the killer has been hit.</summary>
    bool once;
    RayHit? hit;
    AimingLine aim = null!;
    DottedLine dots = null!;

    /// <summary>Where the gun may point: turned clockwise from straight up, or a little way down on his other side.</summary>
    public static bool Allows(float halfTurnSine) => halfTurnSine < 0 || halfTurnSine is > 0.9f and < 0.95f;

    public void ThiefDeathLoaded() => thief.Active = false;

    /// <summary>Lets go of the gun without a shot.</summary>
    public void ClearShootData()
    {
        (isGunDragging, isMouseDown) = (false, false);
        dots.Clear();
        aim.HideLine();
        cop.Wearing(Face.Calm);
    }

    protected override void Wake()
    {
        Node.Tag = "level";
        platformobj.Tag = "Platform";
        foreach (var target in t)
            target.Tag = "Target";
        (IsCompleted, isMoving) = (false, false);
        aim = new AimingLine(gun, aimPoint, line);
        dots = new DottedLine(dotPrefab, container);
        thief.OnPress(Mock);
        breakableBox.OnPress(Knock);
    }

    // The gun starts turned 45 degrees on from the way his arm hangs: held low, ready.
    protected override void Begin() => gun.Angle += 45;

    protected override void Step()
    {
        if (IsCompleted)
            return;
        dots.Clear();
        if (isMouseDown && !isMoving)
        {
            aim.TurnTowards(Stage.Touches.StagePosition, Allows);
            ShowRayTargetLine();
        }
        if (Stage.Touches.JustLifted && isGunDragging && !isMoving)
        {
            var shot = hit;
            ClearShootData();
            if (shot is not null)
                Shoot(shot.Value);
        }
    }

    void ShowRayTargetLine()
    {
        cop.Wearing(Face.Angry);
        hit = aim.Look();
        if (hit is not { } found)
            return;
        var (start, end) = (aimPoint.StagePosition, found.Point * Screen.WorldUnit);
        var count = (int)(DotsPerUnit * found.Distance) is > 1 and var n ? n : 2;
        dots.Draw(start, end, count);
        if (found.Collider.Node.Tag == "Sun")
            dots.Draw(end, thief.StagePosition, count);
    }

    void Shoot(RayHit shot)
    {
        Audio.PlaySoundLevel1(shootSound, 1);
        Bullet.Fire(bulletPrefab, container, aim, shot, BulletSpeed, OnCompleteShoot);
        Sidearm.Flash(this, aimPoint);
        cop.Perform(ShotBoxClips.Recoil);
    }

    void OnCompleteShoot(Bullet bullet)
    {
        // What it was fired at may have gone while it flew, as a box does that is shot twice.
        if (!bullet.hit.Collider.IsRunning)
            return;
        var struck = bullet.hit.Collider.Node;
        if (struck.Tag == "Target")
        {
            if (!once)
                Win(bullet.Destination);
        }
        else if (struck.Tag == "Platform")
            BreakBox();
        else
        {
            Audio.PlaySoundLevel3(missSound, 0.5f);
            hitEffectPrefab.CopyUnder(container, bullet.Destination);
        }
    }

    void BreakBox()
    {
        Audio.PlaySoundLevel2(boxBreakingSound, 1);
        (breakableBox.Active, boxPieces.Active, isBoxBrocken) = (false, true, true);
        boxPieces.Perform(ShotBoxClips.Breaking, holds: true);

        // Nothing holds him up now.
        thief.StopPerforming(ShotBoxClips.Taunting);
        thief.Perform(ShotBoxClips.Dropped);
        thief.Looping(Moves.Tremble);
    }

    void Mock()
    {
        thief.Perform(Moves.Laugh);
        Audio.PlaySoundLevel3(isBoxBrocken ? Sounds.Man.Gasp : Sounds.Cackle, 0.7f);
    }

    void Knock()
    {
        breakableBox.Perform(Reactions.Shudder(3));
        Audio.PlaySoundLevel3(Sounds.Knock, 0.7f);
    }

    void Win(Vector2 where)
    {
        once = true;
        thiefDeath.Node.StagePosition = thief.StagePosition;
        (bloodSplash.StagePosition, bloodSplash.Active) = (where, true);
        bloodSplash.Perform(ShotBoxClips.Bursting, holds: true);
        ClearShootData();
        cop.Wearing(Face.Happy);
        SwapTo(thiefDeath, [], () =>
        {
            Audio.PlaySoundLevel2(thiefSound, 1);
            ThiefDeathLoaded();
            IsCompleted = true;
            Finish(tickAfter: 1.5, completeAfter: 1.5, shift: ShiftArea.Bottom);
        });
    }
}
