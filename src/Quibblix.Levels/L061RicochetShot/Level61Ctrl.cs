using static Quibblix.Game.Core.DataManager;

namespace Quibblix.Levels.L061;

/// <summary>
/// The cop's aim and shots. A pressed gun shows where it would hit; at the iron sign the line glances off down and to the left,
/// to the killer, or to the bush when the bush is in the way. Letting go fires along that line. Each bullet keeps what its aim
/// saw when it was fired, so that turning the gun or moving the bush while it flies changes nothing for it.
/// </summary>
sealed class Level61Ctrl : LevelScript
{
    /// <summary>How fast a bullet flies, in world units a second.</summary>
    const float BulletSpeed = 20;

    /// <summary>How long the glancing shot takes from the sign to the killer.</summary>
    const double GlanceSeconds = 0.1;

    /// <summary>The edges of the scene that are only sky, where a shot leaves no hole.</summary>
    static readonly string[] OpenAir = ["sky", "left wall", "right wall"];

    /// <summary>The way a shot leaves the sign, whatever way it came.</summary>
    public static readonly Vector2 Glance = new(-50, -45);

    public required Node cop, gun, aimPoint, thief, bloodSplash, glance, portalcollider, line, container;
    public required AlphaVideoPlayer thiefFalling;
    public required Template bulletPrefab, hitEffectPrefab, dotPrefab;
    public required Sound bulletSound, bulletReflectSound, thiefSound;

    /// <summary>Whether the gun is held; whether it has been taken up since the last shot; whether the bush is being moved.</summary>
    public bool isMouseDown, isGunDragging, isDragging;

    /// <summary>Whether the killer has been hit.</summary>
    bool once;

    /// <summary>What the aim met last, and beyond the sign.</summary>
    RayHit? hit, hit2;
    bool isHitingLeaf;

    AimingLine aim = null!;
    DottedLine dots = null!;
    readonly List<Node> inFlight = [];

    /// <summary>Where the gun may point: turned anticlockwise from straight up by more than nothing and less than about 53 degrees.</summary>
    public static bool Allows(float halfTurnSine) => halfTurnSine is > 0 and < 0.45f;

    protected override void Wake()
    {
        Node.Tag = "level";
        portalcollider.Tag = "Sun";
        IsCompleted = false;
        aim = new AimingLine(gun, aimPoint, line);
        dots = new DottedLine(dotPrefab, container);
        thief.OnPress(Snicker);
        cop.OnPress(Nod);
        portalcollider.OnPress(Swing);
    }

    // The gun starts turned 45 degrees on from the way his arm hangs: held low, ready.
    protected override void Begin() => gun.Angle += 45;

    protected override void Step()
    {
        if (IsCompleted)
            return;
        if (isMouseDown && !once)
        {
            ShowRayTargetLine();
            aim.TurnTowards(Stage.Touches.StagePosition, Allows);
        }
        if (Stage.Touches.JustLifted && !isDragging && isGunDragging)
            ShootBullet(hit);
    }

    void ShowRayTargetLine()
    {
        cop.Wearing(Face.Angry);
        hit = aim.Look();
        if (hit is not { } found)
            return;
        var first = OnStage(found.Point);
        ClearDottedLines();
        var count = (int)found.Distance is >= 2 and var n ? 4 * n : 4;
        ShowDottedLines(aimPoint.StagePosition, first, count);
        isHitingLeaf = false;
        hit2 = null;
        if (found.Collider.Node.Tag != "Sun")
            return;
        hit2 = Stage.Physics.Ray(found.Point, Glance);
        if (hit2 is { Collider.Node.Name: "Leaf" } leaf)
        {
            ShowDottedLines(first, OnStage(leaf.Point), count);
            isHitingLeaf = true;
        }
        else
            ShowDottedLines(first, thief.StagePosition, count);
    }

    void ShowDottedLines(Vector2 start, Vector2 end, int count) => dots.Draw(start, end, count);

    void ClearDottedLines() => dots.Clear();

    void ShootBullet(RayHit? aimed)
    {
        ClearDottedLines();
        if (once)
            return;
        isGunDragging = false;
        aim.HideLine();
        cop.Wearing(Face.Calm);

        // With nothing at the end of the aim there is nothing to shoot at.
        if (aimed is not { } shot)
            return;
        var bullet = Bullet.Fire(bulletPrefab, container, aim, shot, BulletSpeed, OnCompleteShoot);
        bullet.Node.Attach(new Rebound { isHitingLeaf = isHitingLeaf, hit2 = hit2 });
        inFlight.Add(bullet.Node);
        Audio.PlaySoundLevel1(bulletSound, 1);
        Sidearm.Flash(this, aimPoint);
        cop.Perform(RicochetShotClips.Recoil);
    }

    void OnCompleteShoot(Bullet bullet)
    {
        inFlight.Remove(bullet.Node);
        if (once)
            return;
        if (bullet.hit.Collider.Node.Tag != "Sun")
        {
            ShowBulletHitEffect(bullet.hit);
            return;
        }
        var strike = bullet.Destination;
        Audio.PlaySoundLevel2(bulletReflectSound, 1);
        Glint(strike);
        if (bullet.Node.Get<Rebound>() is { isHitingLeaf: true, hit2: { } stopped })
            ShootBullet2(strike, stopped);
        else
            Fly(strike, thief.StagePosition, GlanceSeconds, OnCompleteShoot2);
    }

    /// <summary>The glancing shot that the bush stops: a hole in the bush, and the killer is as safe as before.</summary>
    void ShootBullet2(Vector2 from, RayHit stopped)
    {
        Audio.PlaySoundLevel1(bulletSound, 1);
        var to = OnStage(stopped.Point);
        Fly(from, to, Vector2.Distance(from, to) / Screen.WorldUnit / BulletSpeed, () => ShowBulletHitEffect(stopped));
    }

    /// <summary>A bullet of its own from one point to another: the glancing part of a shot.</summary>
    void Fly(Vector2 from, Vector2 to, double seconds, Action landed)
    {
        var node = bulletPrefab.CopyUnder(container, from);
        node.StageAngle = AimingLine.TurnFromUp(to - from);
        inFlight.Add(node);
        node.MoveTo(to, seconds).Then(() =>
        {
            inFlight.Remove(node);
            node.Discard();
            if (!once)
                landed();
        });
    }

    /// <summary>
    /// A hole where a shot struck, on what it struck, so that a hole in the bush goes where the bush goes. A shot into the open air
    /// at the scene's edges only flashes there.
    /// </summary>
    void ShowBulletHitEffect(RayHit struck)
    {
        var (what, where) = (struck.Collider.Node, OnStage(struck.Point));

        // The bush may have been moved while the bullet flew: then the bullet flies on through where it was.
        if (!struck.Collider.IsRunning || !struck.Collider.Covers(struck.Point - struck.Normal * 0.02f))
            return;
        if (OpenAir.Contains(what.Name))
        {
            Glint(where);
            return;
        }
        hitEffectPrefab.CopyUnder(what.Name == "Leaf" ? what : container, where);
        Audio.PlaySoundLevel3(Sounds.Thump, 0.4f);
    }

    void OnCompleteShoot2()
    {
        once = true;
        ClearDottedLines();
        aim.HideLine();
        foreach (var other in inFlight)
            other.Discard();
        inFlight.Clear();
        thiefFalling.Node.StagePosition = thief.StagePosition - new Vector2(0, RicochetShotClips.Chest);
        (bloodSplash.StagePosition, bloodSplash.Active) = (thief.StagePosition, true);
        bloodSplash.Perform(RicochetShotClips.Bursting, holds: true);
        cop.Wearing(Face.Happy);
        SwapTo(thiefFalling, [], () =>
        {
            thief.Active = false;
            Audio.PlaySoundLevel1(thiefSound, 1);
            IsCompleted = true;
            Finish(tickAfter: 1.5, completeAfter: 1.5, shift: ShiftArea.Bottom);
        });
    }

    void Glint(Vector2 where)
    {
        (glance.StagePosition, glance.Active) = (where, true);
        glance.Perform(RicochetShotClips.Glancing, holds: true);
    }

    static Vector2 OnStage(Vector2 world) => world * Screen.WorldUnit;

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

    void Swing()
    {
        portalcollider.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.5f);
    }
}
