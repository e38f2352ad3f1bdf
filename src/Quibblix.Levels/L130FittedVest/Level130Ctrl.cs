namespace Quibblix.Levels.L130;

/// <summary>
/// The gun's cycle, every ten seconds from five on: it winds up, fires a second later, the boy is hit and a cross follows; at 2.5 s the
/// boy and the vest are put back. A vest stretched to fit him ends it.
/// </summary>
sealed class Level130Ctrl : LevelScript
{
    public required Node Gun, Fire, Muzzle, Vest, VestPos, VestSlot, Crate, ShieldItem, Explosion;
    public required Node[] Bullets;
    public required AlphaVideoPlayer BoyFear, BoyShoot, BoySaved;
    public required BoyMove Boy;
    public required GunMove GunMover;
    public required GameItem VestItem;
    public required ZoomInVest Zoom;
    public required ShieldExplosion Shield;
    public required Vector2 ShieldPos;
    public required Sound Ans, VestFitSound, BulletSound, ShieldBreak;

    public const double FirstShot = 5, Period = 10;

    /// <summary>How long the bullets take from the muzzle to the boy, and how far apart they fly.</summary>
    const double Flight = 0.3, Spacing = 0.08;

    protected override void Wake()
    {
        Every(FirstShot, Period, GunFire);
        Every(FirstShot, Period, PlayVideo);

        Gun.OnPress(() => Gun.Perform(FittedVestClips.Twitching));
        Crate.OnPress(() =>
        {
            Crate.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Knock, 0.6f);
        });
        BoyFear.Node.OnPress(() =>
        {
            BoyFear.Figure().Perform(Moves.ShakeHead);
            Audio.PlaySoundLevel3(Sounds.Child.UhOh, 0.8f);
        });

        // On its crate the little vest rustles at a touch; on him the fingers that land on it are stretching it.
        Vest.OnPress(() =>
        {
            if (!VestItem.Enabled)
                return;
            Vest.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
        });
        ShieldItem.Reacting(Reactions.Wobble, Sounds.Clang);
    }

    void GunFire()
    {
        // The vest cannot be touched while the shot is on its way: a pinch that was on it stops too.
        Vest.TakesHits = false;
        Zoom.Touch = false;
        Gun.Perform(FittedVestClips.WindingUp);
        BulletSoundFn();
        After(1, GunFireStop);
        After(2.5, Ray);
    }

    void PlayVideo() => SwapTo(BoyShoot, [BoyFear], () => After(2, PlayVideoStop));

    void GunFireStop()
    {
        Sidearm.Flash(this, Muzzle);
        Audio.PlaySoundLevel3(Sounds.Shot, 0.9f);
        var target = VestPos.StagePosition;
        for (var i = 0; i < Bullets.Length; i++)
        {
            var bullet = Bullets[i];
            bullet.StagePosition = Muzzle.StagePosition + new Vector2(0, (i - 1) * 14);
            bullet.Active = true;
            bullet.MoveTo(bullet.Parent!.ToLocal(target + new Vector2(-30, (i - 1) * 24)), Flight).Delayed(i * Spacing)
                .Eased(Ease.Linear).Then(() => bullet.Active = false);
        }
    }

    void PlayVideoStop() => SwapTo(BoyFear, [BoyShoot, BoySaved], Cross);

    /// <summary>The boy goes back to his place, and the vest, off him, back to its crate.</summary>
    void Ray()
    {
        Boy.EndDrag();
        Vest.MoveUnder(Node);
        Vest.TakesHits = true;
        VestItem.Enabled = true;
        Zoom.Enabled = false;
        Vest.StagePosition = FittedVestScene.VestHome;
        Vest.Scale = new(FittedVestScene.VestSmall);
        VestSlot.Active = true;
        VestSlot.TakesHits = true;
    }

    /// <summary>The vest fits: the gun stops for good and the boy finds himself safe.</summary>
    public void Complete()
    {
        IsCompleted = true;
        VestFitSoundFn();
        CancelTimers();
        foreach (var bullet in Bullets)
            bullet.Active = false;
        SwapTo(BoySaved, [BoyFear, BoyShoot], () =>
        {
            Vest.Visible = false;
            AnsSound();
            Finish(tickAfter: 1.5, completeAfter: 1.5);
        });
    }

    /// <summary>The vest is on him: from now on neither he nor the gun can be moved.</summary>
    public void VestOn()
    {
        Boy.Enabled = GunMover.Enabled = false;
    }

    public void ShieldHit()
    {
        Explosion.StagePosition = ShieldItem.StagePosition;
        Explosion.Active = true;
        ShieldBreakSoundFn();
    }

    public void ShieldBack() => Explosion.Active = false;

    void AnsSound() => Audio.PlaySoundLevel1(Ans, 1);

    void BulletSoundFn() => Audio.PlaySoundLevel1(BulletSound, 1);

    void VestFitSoundFn() => Audio.PlaySoundLevel2(VestFitSound, 1);

    void ShieldBreakSoundFn() => Audio.PlaySoundLevel3(ShieldBreak, 1);
}
