namespace Quibblix.Levels.L058;

/// <summary>
/// Every 8 s, the first time 5.5 s after the start, the bandit shoots the boy: a second of aiming, the shot, and after two seconds
/// the boy is up again with a cross. The gun held and pushed up in time sends the next shots into the sky.
/// </summary>
sealed class Level58Ctrl : LevelScript
{
    const double FirstShot = 5.5, Period = 8;

    public required GunCtrl gun;
    public required BoyCtrl boy;
    public required StateMachine Gun, Needle;
    public required AimAndFire pistol;
    public required Node bandit, chest;
    public required AlphaVideoPlayer BoyFear, BoyShoot, BoySaved, BanditBonked;
    public required BulletCtrl bullets;
    public required Sound Ans1, Ans2;

    protected override void Wake()
    {
        Needle.Set("Anim", 1);
        Every(FirstShot, Period, GunFire);
        Every(FirstShot, Period, PlayVideo);

        // The clock that counts down to the shot ticks all the while.
        Audio.PlaySoundLoop(Sounds.Clock, 0.3f);
    }

    protected override void Step()
    {
        if (Needle.Current == "running" && Needle.Progress >= 1)
            Needle.Set("Anim", 0);

        // The gun follows the boy wherever he is, turned up by as much as it has been pushed.
        var towards = chest.StagePosition - pistol.Aim.Gun.StagePosition;
        pistol.Aim.PointAlong(AimingLine.Along(AimingLine.TurnFromUp(towards) + gun.Lift));
    }

    void GunFire()
    {
        Gun.Set("Anim", 1);
        After(1, GunFireStop);
    }

    void PlayVideo() => SwapTo(BoyShoot, [BoyFear], LagForVid1);

    void LagForVid1()
    {
        if (IsCompleted)
            return;
        AnsSound1();
        After(2, PlayVideoStop);
    }

    void GunFireStop()
    {
        Gun.Set("Anim", 0);
        Shoot();
        gun.Lock();
        boy.endthedrag = true;
    }

    void PlayVideoStop()
    {
        (BoyFear.Shown, BoyShoot.Shown) = (true, false);
        Cross();
        Needle.Set("Anim", 1);
        gun.Unlock();
    }

    /// <summary>Three quick shots along the barrel, at whatever it points at now.</summary>
    void Shoot()
    {
        pistol.Bang();
        for (var i = 0; i < 3; i++)
            After(0.1 * i, () => pistol.SendAlongBarrel(bullets.Landed));
    }

    /// <summary>The gun is up: the shots to come are called off, and the one it fires goes into the sky.</summary>
    public void Complete()
    {
        IsCompleted = true;
        Cancel(GunFire);
        Cancel(PlayVideo);
        Cancel(GunFireStop);
        Cancel(PlayVideoStop);
        Audio.StopSoundLoop();
        Gun.Set("Anim", 0);
        Needle.Set("Anim", 0);
        Shoot();
        bandit.Wearing(Face.Surprised);
        SwapTo(BanditBonked, [], () => After(RaisedGunClips.Bonk, () => bandit.Wearing(Face.Dizzy)));
        SwapTo(BoySaved, [BoyShoot, BoyFear], LagForVid);
    }

    void LagForVid()
    {
        AnsSound2();
        Finish(tickAfter: 1.5, completeAfter: 1.5);
    }

    void AnsSound1() => Audio.PlaySoundLevel2(Ans1, 1);

    void AnsSound2() => Audio.PlaySoundLevel1(Ans2, 1);
}
