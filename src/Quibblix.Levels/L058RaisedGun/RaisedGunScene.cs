/*
 * Builds the desert stand-off and joins its parts for Level58Ctrl, which fires on a timer and each
 * step aims the pistol at the boy's chest, raised by GunCtrl's lift. Holding the gun and then
 * dragging it up far enough completes the level; dragging the boy only moves the target. Bullets
 * report where they land to BulletCtrl, which shows the star only for hits on the boy's body.
 */
using static Quibblix.Levels.L058.RaisedGunClips;

namespace Quibblix.Levels.L058;

/// <summary>The bandit's gun cannot be taken from him, but it can be pushed up, so that his shots go into the sky.</summary>
[Level(58)]
sealed class RaisedGunScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        // One GunCtrl serves as the pistol's grip, the receiver of the long press and the
        // controller's source of lift, so all three must be given this same object.
        var gun = new GunCtrl();
        // The group that AimAndFire uses for its shots also holds the star and later carries
        // BulletCtrl.
        var shots = Group("shots", Prop("hit-star").Hidden().As(out var star));
        var outlaw = Outlaw.Named("bandit").HoldingPistol(grip: gun).With(Shooting(), out var shooting)
            .With(new AimAndFire { shots = shots, bulletSpeed = 18, sound = Sounds.Shot, channel = 3, kicks = false }, out var pistol);
        outlaw["gun"].OnHold(gun.LongPress, GunCtrl.HoldSeconds);
        // Attached to the whole "boy" group, so the chest and body spots move with him: the aim
        // follows a drag, and hits are tested where he is.
        var boy = new BoyCtrl();
        return Root(Street(out var clock),
                outlaw.At(Bandit).Reacting(Moves.Nod, Sounds.Cackle, volume: 0.6f),
                WaitingVideo(Comeuppance, out var comeuppance).At(Bandit),
                Prop("barrel").At(Barrel).Reacting(Reactions.Wobble, Sounds.Knock, volume: 0.6f),
                Group("boy",
                        Video(Trembling, out var trembling).Reacting(Moves.ShakeHead, Sounds.Child.UhOh, () => trembling.Figure(), 0.6f),
                        WaitingVideo(Struck, out var struck),
                        WaitingVideo(Saved, out var saved),
                        Spot("chest", 0, Chest).As(out var chest),
                        Spot("body", 0, Chest).Trigger(120, 260).As(out var body))
                    .At(Boy).With(boy),
                shots.With(new BulletCtrl { Blood = star, target = body }, out var bullets))
            .With(new Level58Ctrl
            {
                gun = gun,
                boy = boy,
                Gun = shooting,
                Needle = clock.Get<StateMachine>(),
                bandit = outlaw,
                pistol = pistol,
                chest = chest,
                BoyFear = trembling,
                BoyShoot = struck,
                BoySaved = saved,
                BanditBonked = comeuppance,
                bullets = bullets,
                Ans1 = Sounds.Child.Scream,
                Ans2 = Sounds.Child.Laugh,
            });
    }

    /// <summary>
    /// At 2.4 s the last bullet, landing at 1.7 s, has finished its 0.6 s bounce and the stars are
    /// out; at 2.6 s the boy is cheering, as he does from 1.3 s.
    /// </summary>
    public override Node Solved() => Root(Street(out _), Foiled().At(Bandit), Comeuppance.Still(2.4).At(Bandit), Prop("barrel").At(Barrel),
        Saved.Still(2.6).At(Boy));

    /// <summary>The desert town: the saloon with its clock, and what the shots meet, the sand and the sky.</summary>
    static Node Street(out Node clock)
    {
        var saloon = Prop("saloon").At(-150, -165).Scaled(0.95f).Untouchable();
        // The hand's first turn ends with the first shot: aiming starts at 5.5 s and the shot
        // follows 1 s later, at 6.5 s. Build reads this state machine back from the node to give
        // it to the controller.
        clock = saloon["needle"].With(Countdown(6.5));
        // The sand is 120 high and placed 60 below Ground, so a centred box has its top at -485 +
        // 60 = -425, level with the bandit's feet.
        return Group(Scenery.Desert(), saloon,
            Spot("sand", 0, Ground - 60).Solid(1400, 120),
            Spot("sky", 0, 900).Solid(3000, 100));
    }
}
