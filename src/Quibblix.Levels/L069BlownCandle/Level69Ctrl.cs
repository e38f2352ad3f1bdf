namespace Quibblix.Levels.L069;

/// <summary>
/// The gunmen fire when the candle has burnt down, six and a half seconds in. A hard shake of the phone puts the candle out
/// first: in the dark they miss, and the old man is safe.
/// </summary>
sealed class Level69Ctrl : LevelScript
{
    /// <summary>A step counts as a shake when the squared acceleration, in g², is above this.</summary>
    const float Jolt = 11.5f;

    const double CandleSeconds = 6.5, BulletSeconds = 0.3;

    public required AlphaVideoPlayer gunMen, oldMen;
    public required Clip GunMenShooting, OldMenGotFired, GunMenFailed, OldMenGotSafe;
    public required Template bulletPrefab;

    /// <summary>Where the three bullets strike the old man, in the order they are fired, and the star that shows at each.</summary>
    public required Node[] targetPos, BloodSplash;

    public required Node ParentObj;
    public required Level69AnimCtrl L69AC;
    public required Sound WinAud, LooseAud;

    /// <summary>While set, every step counts as a shake. Nothing sets it in play.</summary>
    public bool IsShaken;

    /// <summary>Whether shakes are still being looked for, whether one was recognised, and whether the candle has burnt down.</summary>
    bool WinOk = true, CheckCondition, LimitTimeReached;

    int ShakeCount, shootCount;
    readonly Queue<Node> bullet = new();

    /// <summary>The muzzle of the gun that fires, in the clip that is showing.</summary>
    Node BulletSpawnPosition => gunMen.Figure("shooter")["muzzle"];

    /// <summary>From now on no step counts as a shake.</summary>
    public void CandleBurnout() => LimitTimeReached = true;

    protected override void Begin() => After(CandleSeconds, DoThingsForCandleBurnComplete);

    protected override void Step()
    {
        if (IsCovered || !WinOk)
            return;
        var shaken = Device.Sensors.Acceleration.LengthSquared() > Jolt;
        if (LimitTimeReached || !(shaken || IsShaken))
            return;
        if (ShakeCount > 1)
        {
            CheckCondition = true;
            Run(Win());
            WinOk = false;
        }
        else
            ShakeCount++;
    }

    IEnumerable<Wait> Win()
    {
        AnswerFound();
        yield return Wait.Seconds(0.5);
        L69AC.SettingAnimationStop();
        Audio.PlaySoundLevel1(WinAud, 1);
        Switch(oldMen, OldMenGotSafe);
        Switch(gunMen, GunMenFailed);
        IsCompleted = true;
        yield return Wait.Seconds(2.5);
        Finish(tickAfter: 0, completeAfter: 1);
    }

    void DoThingsForCandleBurnComplete()
    {
        if (CheckCondition)
            return;
        Switch(gunMen, GunMenShooting);
        Run(Shots());
        After(0.35, () => Audio.PlaySoundLevel1(LooseAud, 0.5f));
        After(0.25, () => Switch(oldMen, OldMenGotFired));
    }

    IEnumerable<Wait> Shots()
    {
        yield return Wait.Seconds(0.95);
        shootCount = 0;
        for (var i = 0; i < 3; i++)
        {
            var shot = bulletPrefab.CopyUnder(ParentObj, BulletSpawnPosition.StagePosition);
            var target = targetPos[i].StagePosition;
            shot.StageAngle = AimingLine.TurnFromUp(target - shot.StagePosition);
            shot.MoveTo(target, BulletSeconds).Then(() => OnTweenComplete(shot));
            yield return Wait.Seconds(0.2);
            bullet.Enqueue(shot);
        }
    }

    /// <summary>A bullet has struck: the oldest in flight goes, a star shows where it struck, and the level starts again soon after.</summary>
    void OnTweenComplete(Node arrived)
    {
        // A bullet that lands before it was counted in flight, after a long step, takes itself away.
        (bullet.TryDequeue(out var oldest) ? oldest : arrived).Discard();
        if (shootCount < BloodSplash.Length)
        {
            var star = BloodSplash[shootCount++];
            star.Active = true;
            star.Perform(BlownCandleClips.Struck, holds: true);
        }
        After(2, Restart);
    }

    /// <summary>Puts another clip on a video, from its start and once only.</summary>
    static void Switch(AlphaVideoPlayer video, Clip clip)
    {
        video.videoClip = clip;
        video.videoPlayer.Loops = false;
        video.Play();
    }
}
