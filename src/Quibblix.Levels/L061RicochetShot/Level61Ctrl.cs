namespace Quibblix.Levels.L061;

/// <summary>
/// The cop's aim and shots. A pressed gun shows where it would hit; at the iron sign the line glances off down and to the left,
/// to the killer, or to the bush when the bush is in the way. Letting go fires along that line. Each bullet keeps what its aim
/// saw when it was fired, so that turning the gun or moving the bush while it flies changes nothing for it.
/// </summary>
sealed class Level61Ctrl : LevelScript
{
    /// <summary>How fast a bullet flies, in world units a second.</summary>
    public const float BulletSpeed = 20;

    /// <summary>How long the glancing shot takes from the sign to the killer.</summary>
    const double GlanceSeconds = 0.1;

    /// <summary>The way a shot leaves the sign, whatever way it came.</summary>
    public static readonly Vector2 Glance = new(-50, -45);

    public required AimAndFire pistol;
    public required Node cop, thief, bloodSplash, glance, sign, leaf, container;

    /// <summary>The edges of the scene that are only sky, where a shot leaves no hole.</summary>
    public required Node[] openAir;

    public required AlphaVideoPlayer thiefFalling;
    public required Sound bulletSound, bulletReflectSound, thiefSound;

    /// <summary>Whether the killer has been hit.</summary>
    bool once;

    /// <summary>What the aim meets beyond the sign, and whether that is the bush.</summary>
    RayHit? hit2;
    bool isHittingLeaf;

    readonly List<Node> inFlight = [];

    /// <summary>Where the gun may point: turned anticlockwise from straight up by more than nothing and less than about 53 degrees.</summary>
    public static bool Allows(float halfTurnSine) => halfTurnSine is > 0 and < 0.45f;

    protected override void Wake()
    {
        pistol.ready = () => !once;
        pistol.landed = OnCompleteShoot;
        pistol.Sighted += ShowGlance;
        pistol.Fired += bullet =>
        {
            bullet.Node.Attach(new Rebound { isHittingLeaf = isHittingLeaf, hit2 = hit2 });
            inFlight.Add(bullet.Node);
        };
        cop.OnPress(Nod);
    }

    /// <summary>An aim at the sign goes on beyond it, to the bush if that is in the way, or else to the killer.</summary>
    void ShowGlance(RayHit found, int count)
    {
        (isHittingLeaf, hit2) = (false, null);
        if (found.Collider.Node != sign)
            return;
        var first = OnStage(found.Point);
        hit2 = Stage.Physics.Ray(found.Point, Glance);
        isHittingLeaf = hit2?.Collider.Node == leaf;
        pistol.Dots.Draw(first, isHittingLeaf ? OnStage(hit2!.Value.Point) : thief.StagePosition, count);
    }

    void OnCompleteShoot(Bullet bullet)
    {
        inFlight.Remove(bullet.Node);
        if (once)
            return;
        if (bullet.hit.Collider.Node != sign)
        {
            ShowBulletHitEffect(bullet.hit);
            return;
        }
        var strike = bullet.Destination;
        Audio.PlaySoundLevel2(bulletReflectSound, 1);
        Glint(strike);
        if (bullet.Node.Get<Rebound>() is { isHittingLeaf: true, hit2: { } stopped })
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
        var node = ShotPictures.Bullet.CopyUnder(container, from);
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
        if (openAir.Contains(what))
        {
            Glint(where);
            return;
        }
        ShotPictures.Hole.CopyUnder(what == leaf ? what : container, where);
        Audio.PlaySoundLevel3(Sounds.Thump, 0.4f);
    }

    void OnCompleteShoot2()
    {
        once = true;
        pistol.LetGo();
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

    void Nod()
    {
        if (!pistol.IsHeld)
            cop.Perform(Moves.Nod);
    }
}
