using static Quibblix.Levels.L058.RaisedGunClips;

namespace Quibblix.Levels.L058;

/// <summary>The bandit's gun cannot be taken from him, but it can be pushed up, so that his shots go into the sky.</summary>
[Level(58)]
sealed class RaisedGunScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        var gun = new GunCtrl();
        var outlaw = Outlaw.Named("bandit").HoldingPistol(grip: gun).With(Shooting(), out var shooting);
        outlaw["gun"].OnHold(gun.LongPress, GunCtrl.HoldSeconds);
        var boy = new BoyCtrl();
        return Root(Street(out var clock),
                outlaw.At(Bandit).OnPress(() => React(outlaw, Moves.Nod, Sounds.Cackle)),
                WaitingVideo(Comeuppance, out var comeuppance).At(Bandit),
                Prop("barrel").At(Barrel).As(out var barrel).OnPress(() => React(barrel, Reactions.Wobble, Sounds.Knock)),
                Group("boy",
                        Video(Trembling, out var trembling).OnPress(() => React(trembling.Figure(), Moves.ShakeHead, Sounds.Child.UhOh)),
                        WaitingVideo(Struck, out var struck),
                        WaitingVideo(Saved, out var saved),
                        Spot("chest", 0, Chest).As(out var chest),
                        Spot(BulletCtrl.Target, 0, Chest).Trigger(120, 260))
                    .At(Boy).With(boy),
                Group("shots", Prop("hit-star").Hidden().As(out var star)).With(new BulletCtrl { Blood = star }, out var bullets).As(out var shots))
            .With(new Level58Ctrl
            {
                gun = gun,
                boy = boy,
                Gun = shooting,
                Needle = clock.Get<StateMachine>(),
                bandit = outlaw,
                arm = outlaw["armRight"],
                muzzle = outlaw["muzzle"],
                chest = chest,
                shots = shots,
                BoyFear = trembling,
                BoyShoot = struck,
                BoySaved = saved,
                BanditBonked = comeuppance,
                bulletPrefab = ShotPictures.Bullet,
                bullets = bullets,
                Ans1 = Sounds.Child.Scream,
                Ans2 = Sounds.Child.Laugh,
                Bang = Sounds.Shot,
            });
    }

    public override Node Solved() => Root(Street(out _), Foiled().At(Bandit), Comeuppance.Still(2.4).At(Bandit), Prop("barrel").At(Barrel),
        Saved.Still(2.6).At(Boy));

    /// <summary>The desert town: the saloon with its clock, and what the shots meet, the sand and the sky.</summary>
    static Node Street(out Node clock)
    {
        var saloon = Prop("saloon").At(-150, -165).Scaled(0.95f).Untouchable();
        clock = saloon["needle"].With(Countdown(6.5));
        return Group(Scenery.Desert(), saloon,
            Spot("sand", 0, Ground - 60).Solid(1400, 120),
            Spot("sky", 0, 900).Solid(3000, 100));
    }

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
