/*
 * Lays out the beach for play and, separately, a still picture of the answer. Build ties the boy's
 * gun to a turning grip and a contact space, then hands these and the clips to Level101Ctrl, which
 * runs the level. Each answer clip stands where the figure it replaces stands, so the swap does
 * not shift anyone.
 */
using static Quibblix.Levels.L101.WaterFightClips;

namespace Quibblix.Levels.L101;

/// <summary>She cannot shoot back while his water is in her face; pushed up, it goes over her head and comes down on his.</summary>
[Level(101)]
sealed class WaterFightScene : LevelScene
{
    static readonly Vector2 Castle = new(6, -452);

    /// <summary>The space the nozzle comes into once the gun points well over her head.</summary>
    static readonly Vector2 Above = new(-160, 20);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var boy = ArmedBoy(out var arm, out var muzzle).With(Moods(), out var moods);
        var grip = new TurnGrip(new AimingLine(arm, muzzle), Lowest, Highest);
        // The zone hangs on his hand and so follows the arm; the controller compares it with the
        // dragged node to tell a grip from a tap.
        var gunGrip = Grip(boy, grip);
        // Gives the nozzle a shape for the space above to meet, the contact that starts the win.
        muzzle.With(Collider.Circle(16));
        return Root(Scenery.Beach(),
                Prop("sand-castle").Named("castle").At(Castle).Reacting(Reactions.Shudder(3), Sounds.Dig),
                Spot("above", Above.X, Above.Y).Trigger(280, 170).Watching(() => muzzle, out var above),
                Video(Cowering, out var girl).At(Girl),
                WaitingVideo(Soaking, out var soaking).At(Girl),
                Group("GirlGun", Jet(250).Turned(97)).At(Girl + BlasterNozzle).Hidden().As(out var girlGun),
                boy.At(Boy),
                WaitingVideo(Drenched, out var drenched).At(Boy))
            .With(new Level101Ctrl
            {
                BoyQuestion = boy,
                Moods = moods,
                gun = grip,
                gunGrip = gunGrip,
                above = above,
                GirlGun = girlGun,
                BoyAns = drenched,
                GirlQuestion = girl,
                GirlAns = soaking,
                GunSound = Sounds.Pour,
                GirlIdle = Sounds.Child.Shiver,
                CharWin = Sounds.Splash,
            });
    }

    /// <summary>
    /// Her clip has only a bare nozzle point, so her jet is added here; his clip carries its own.
    /// </summary>
    public override Node Solved() => Root(Scenery.Beach(), Prop("sand-castle").At(Castle), Soaking.Still(0.3).At(Girl),
        Group(Jet(250).Turned(97)).At(Girl + BlasterNozzle), Drenched.Still().At(Boy));
}
