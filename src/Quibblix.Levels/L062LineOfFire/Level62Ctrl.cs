namespace Quibblix.Levels.L062;

/// <summary>
/// The cop's aim and shots. A pressed gun turns towards the finger within its arc and shows its dotted line up to what it would hit;
/// letting go fires at that. Each bullet, when it lands, deals only with what its own aim met: a hole, or the thief.
/// </summary>
sealed class Level62Ctrl : LevelScript
{
    /// <summary>How fast a bullet flies, in world units a second.</summary>
    public const float BulletSpeed = 10;

    public required AimAndFire pistol;
    public required Node cop, thief, bloodSplash;
    public required AlphaVideoPlayer thiefFalling;
    public required Sound thiefSound, missSound;

    /// <summary>Whether the thief has been hit.</summary>
    bool once;

    readonly List<Bullet> inFlight = [];

    /// <summary>Where the gun may point: turned anticlockwise from straight up, and not quite down to level.</summary>
    public static bool Allows(float halfTurnSine) => halfTurnSine is > 0 and < 0.65f;

    protected override void Wake()
    {
        pistol.ready = () => !once;
        pistol.landed = OnCompleteShoot;
        pistol.Fired += inFlight.Add;
        cop.OnPress(Nod);
    }

    void OnCompleteShoot(Bullet bullet)
    {
        inFlight.Remove(bullet);
        var struck = bullet.hit.Collider;
        if (struck.Node == thief || struck.Node == thiefFalling.Node)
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
        ShotPictures.Hole.CopyUnder(on, where);
        Audio.PlaySoundLevel3(missSound, 0.5f);
    }

    void Win(Vector2 where)
    {
        once = IsCompleted = true;
        pistol.LetGo();
        (bloodSplash.StagePosition, bloodSplash.Active) = (where, true);
        bloodSplash.Perform(LineOfFireClips.Bursting, holds: true);
        thiefFalling.Node.StagePosition = thief.StagePosition;

        // Any other shot still on its way goes no further.
        foreach (var other in inFlight)
            other.Remove();
        inFlight.Clear();
        cop.Wearing(Face.Happy);
        SwapTo(thiefFalling, [], () =>
        {
            thief.Active = false;
            Audio.PlaySoundLevel1(thiefSound, 1);
            Finish(tickAfter: 1.5, completeAfter: 1.5, shift: ShiftArea.Bottom);
        });
    }

    void Nod()
    {
        if (!pistol.IsHeld)
            cop.Perform(Moves.Nod);
    }
}
