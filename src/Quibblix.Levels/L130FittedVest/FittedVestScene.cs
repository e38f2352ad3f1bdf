using static Quibblix.Levels.L130.FittedVestClips;

namespace Quibblix.Levels.L130;

/// <summary>The toy gun fires on its own every ten seconds: the boy is saved only by a vest that fits him, stretched with two fingers.</summary>
[Level(130)]
sealed class FittedVestScene : LevelScene
{
    static readonly Vector2 Boy = new(135, -425), Gun = new(-240, -400), Crate = new(-20, -455), Shield = new(-130, -395);

    /// <summary>Where the vest waits, on the crate, and how small it is there.</summary>
    public static readonly Vector2 VestHome = new(-20, -322);

    public const float VestSmall = 0.75f;

    const float CrateSize = 0.7f;

    /// <summary>The tip of the barrel, from the gun's feet.</summary>
    static readonly Vector2 Muzzle = new(166, 170);

    public override Node Build() =>
        Root(Scenery.Park(Look.Autumn),
            Props.Box().Named("crate").At(Crate).Scaled(CrateSize).As(out var crate),
            Prop("auto-gun").Named("gun").At(Gun).With(new GunMove(), out var gunMove).As(out var gun)
                .Holding(Spot("muzzle", Muzzle.X, Muzzle.Y).Holding(Prop("muzzle-flash").Named("flash").Turned(-90).Hidden()).As(out var muzzle)),
            Group("boy",
                    Video(Fear, out var fear),
                    WaitingVideo(Shot, out var shot),
                    WaitingVideo(Saved, out var saved),
                    Zone("vest place", 190, 240).At(0, Chest).With(new VestDrop()).As(out var slot),
                    Spot("VestPos", 0, Chest).As(out var vestPos))
                .At(Boy).With(new BoyMove(), out var boyMove).As(out var boy),
            Prop("toy-shield").Named("shield").At(Shield).Trigger(110, 110).With(new CarriedItem { isWrongRequired = false, ReadyAfter = 0 })
                .With(new ShieldExplosion(), out var shieldExplosion).As(out var shield),
            Prop("vest").Named("Vest").At(VestHome).Scaled(VestSmall).With(new CarriedItem { ReadyAfter = 0 }, out var vestItem)
                .With(new ZoomInVest { Enabled = false }, out var zoom).As(out var vest),
            Group(Bullet("Bullet 1", out var bullet1), Bullet("Bullet 2", out var bullet2), Bullet("Bullet 3", out var bullet3)),
            Prop("explosion").Hidden().Untouchable().As(out var explosion))
        .With(new Level130Ctrl
        {
            Gun = gun,
            Fire = muzzle["flash"],
            Muzzle = muzzle,
            Bullets = [bullet1, bullet2, bullet3],
            BoyFear = fear,
            BoyShoot = shot,
            BoySaved = saved,
            Boy = boyMove,
            GunMover = gunMove,
            Vest = vest,
            VestItem = vestItem,
            Zoom = zoom,
            VestSlot = slot,
            VestPos = vestPos,
            Crate = crate,
            Shield = shieldExplosion,
            ShieldItem = shield,
            Explosion = explosion,
            ShieldPos = Shield,
            Ans = Sounds.TaDa,
            VestFitSound = Sounds.Stretch,
            BulletSound = Sounds.Ratchet,
            ShieldBreak = Sounds.Crack,
        });

    public override Node Solved() =>
        Root(Scenery.Park(Look.Autumn), Props.Box().At(Crate).Scaled(CrateSize), Prop("auto-gun").At(Gun), Saved.Still(2.2).At(Boy), Prop("toy-shield").At(Shield));

    // A bullet that waits hidden at the muzzle; a trigger, so that the shield can feel it go by.
    static Node Bullet(string name, out Node bullet) =>
        Prop("bullet").Named(name).Turned(-90).Trigger(20, 36).Hidden().Untouchable().As(out bullet);
}
