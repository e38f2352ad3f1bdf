namespace Quibblix.Levels.L065;

/// <summary>
/// The cop's aim and shots. A held gun turns towards the finger within its arcs and shows its dotted line up to what it would hit;
/// letting go fires at that, and each bullet, when it lands, deals only with what its own aim met.
/// </summary>
sealed class Level65Ctrl : LevelScript
{
    /// <summary>How fast a bullet flies, in world units a second.</summary>
    public const float BulletSpeed = 20;

    /// <summary>How many dots the line has for each world unit of its length.</summary>
    const float DotsPerUnit = 8;

    public required AimAndFire pistol;
    public required Node cop, container, thief, bloodSplash, breakableBox, boxPieces;
    public required AlphaVideoPlayer thiefDeath;
    public required Sound thiefSound, boxBreakingSound, missSound;

    public bool IsBoxBroken { get; private set; }

    /// <summary>While the cop is carried or on his way back, his gun cannot be used.</summary>
    public bool copMoving;

    /// <summary>Whether the killer has been hit.</summary>
    bool once;

    /// <summary>Where the gun may point: turned clockwise from straight up, or a little way down on his other side.</summary>
    public static bool Allows(float halfTurnSine) => halfTurnSine < 0 || halfTurnSine is > 0.9f and < 0.95f;

    /// <summary>How many dots an aim has that met something so many world units away.</summary>
    public static int DotsFor(float distance) => Math.Max(2, (int)(DotsPerUnit * distance));

    protected override void Wake()
    {
        pistol.ready = () => !copMoving;
        pistol.landed = OnCompleteShoot;
        thief.OnPress(Mock);
    }

    void OnCompleteShoot(Bullet bullet)
    {
        // What it was fired at may have gone while it flew, as a box does that is shot twice.
        if (!bullet.hit.Collider.IsRunning)
            return;
        var struck = bullet.hit.Collider.Node;
        if (struck == thief)
        {
            if (!once)
                Win(bullet.Destination);
        }
        else if (struck == breakableBox)
            BreakBox();
        else
        {
            Audio.PlaySoundLevel3(missSound, 0.5f);
            ShotPictures.Hole.CopyUnder(container, bullet.Destination);
        }
    }

    void BreakBox()
    {
        Audio.PlaySoundLevel2(boxBreakingSound, 1);
        (breakableBox.Active, boxPieces.Active, IsBoxBroken) = (false, true, true);
        boxPieces.Perform(ShotBoxClips.Breaking, holds: true);

        // Nothing holds him up now.
        thief.StopPerforming(ShotBoxClips.Taunting);
        thief.Perform(ShotBoxClips.Dropped);
        thief.Looping(Moves.Tremble);
    }

    /// <summary>He laughs at the cop, and gasps once the box is gone.</summary>
    void Mock()
    {
        thief.Perform(Moves.Laugh);
        Audio.PlaySoundLevel3(IsBoxBroken ? Sounds.Man.Gasp : Sounds.Cackle, 0.7f);
    }

    void Win(Vector2 where)
    {
        once = true;
        thiefDeath.Node.StagePosition = thief.StagePosition;
        (bloodSplash.StagePosition, bloodSplash.Active) = (where, true);
        bloodSplash.Perform(ShotBoxClips.Bursting, holds: true);
        pistol.LetGo();
        cop.Wearing(Face.Happy);
        SwapTo(thiefDeath, [], () =>
        {
            Audio.PlaySoundLevel2(thiefSound, 1);
            thief.Active = false;
            IsCompleted = true;
            Finish(tickAfter: 1.5, completeAfter: 1.5, shift: ShiftArea.Bottom);
        });
    }
}
