/*
 * Builds the street, the roof and the solid shapes that shots meet, then wires them to
 * Level61Ctrl. The pistol made by AimedByPlayer reports aims and landings to that controller,
 * which tells the sign, the bush and the open air apart by node. Solved redraws the end state
 * without it.
 */
using static Quibblix.Levels.L061.RicochetShotClips;

namespace Quibblix.Levels.L061;

/// <summary>
/// The killer hides behind a bush on a roof, out of the cop's reach. A shot at the iron sign over the street glances off it down
/// to him, once the bush is pushed aside.
/// </summary>
[Level(61)]
sealed class RicochetShotScene : LevelScene
{
    /// <summary>
    /// The roof lies at -432 + 330 = -102.
    /// </summary>
    const float Ground = -432, Roof = Ground + 330, RoofEnd = -59, Ceiling = 370, SignSize = 0.89f;

    static readonly Vector2 CopPlace = new(232, Ground), Shop = new(-215, Ground), KillerPlace = new(-285, Roof),
        Sign = new(-115, 252), Post = new(314, -425), Bush = new(-240, Roof), Bin = new(40, Ground);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var shots = Group("shots", Prop("aim-line").Hidden().As(out var line), Prop("hit-star").Hidden().As(out var burst),
            Prop("hit-star").Scaled(0.45f).Hidden().As(out var spark));
        var cop = Cop(grip: new AimAndFire.Grip())
            .AimedByPlayer(Level61Ctrl.Allows, shots, line, Level61Ctrl.BulletSpeed, out var pistol);
        // The group's origin is his chest, 130 * 0.6 = 78 above the roof, because the controller
        // sends the glancing shot to this node's position and takes the same 78 off to place the
        // falling clip at his feet.
        var killer = Group("thief", Killer.Named("killer").Scaled(KillerSize).At(0, -Chest).Looping(Peeking))
            .At(KillerPlace + new Vector2(0, Chest)).With(Collider.Box(110, 250)).Also(him => him.Get<Collider>().Centre = new(0, 40))
            .Reacting(Moves.Laugh, Sounds.Cackle);
        // The collider must sit on this very node: the controller compares the node that was hit
        // with the sign, and only a match glances.
        var sign = Prop("shop-sign").Named("sign").At(Sign).Scaled(SignSize).With(Collider.Circle(54))
            .Reacting(Reactions.Wobble, Sounds.Creak, volume: 0.5f);
        // The bush slides between x -240 and -59 - 44 = -103. From the sign's centre, a glance
        // along (-50, -45) comes down to the bush's top, y 144, near x -235, so it is stopped at
        // the start; with the bush at -103 it passes well above.
        var leaf = Prop("potted-bush").Named("Leaf").At(Bush)
            .With(Collider.Box(80, 246)).Also(bush => bush.Get<Collider>().Centre = new(0, 123))
            .With(new Leaf { Borders = new(Bush, new(RoofEnd - 44, Roof)) });
        var bin = Prop("wheelie-bin").Named("bin").At(Bin)
            .With(new SpecialDragAndDrop { dragSound = Sounds.Roll, Borders = new(new(-20, Ground), new(120, Ground)) });

        // The parapet comes after the killer, the falling clip and the bush, so that it covers
        // their feet.
        return Root(Backdrop(out var openAir), Prop("lamp-post").At(Post).Untouchable(), sign,
                Prop("corner-shop").At(Shop).Untouchable(), killer, WaitingVideo(Falling, out var falling).At(KillerPlace),
                leaf, Parapet(), bin,
                Group("cop", cop.Scaled(CopSize).Looping(CopWaiting)).At(CopPlace),
                shots)
            .With(new Level61Ctrl
            {
                pistol = pistol,
                cop = cop,
                thief = killer,
                thiefFalling = falling,
                bloodSplash = burst,
                glance = spark,
                sign = sign,
                leaf = leaf,
                openAir = openAir,
                container = shots,
                bulletSound = Sounds.Shot,
                bulletReflectSound = Sounds.Ricochet,
                thiefSound = Sounds.Man.Ouch,
            });
    }

    /// <summary>
    /// The bush stands at the right end of its slide, and the arm is turned by hand because no aim
    /// drives it here.
    /// </summary>
    public override Node Solved() => Root(Backdrop(out _), Prop("lamp-post").At(Post), Prop("shop-sign").At(Sign).Scaled(SignSize), Prop("corner-shop").At(Shop),
        Falling.Still(2.2).At(KillerPlace), Prop("potted-bush").At(RoofEnd - 44, Roof), Parapet(), Prop("wheelie-bin").At(Bin),
        Cop().Scaled(CopSize).Wearing(Face.Happy).At(CopPlace).Also(cop => cop["armRight"].Angle = 150));

    /// <summary>The evening street, and what shots meet: the road, the sky's edge and the sides (the open air), and the shop.</summary>
    static Node Backdrop(out Node[] openAir)
    {
        openAir = [Spot("sky", 0, Ceiling + 20).Solid(800, 40), Spot("left wall", -380, 0).Solid(40, 1300),
            Spot("right wall", 380, 0).Solid(40, 1300)];
        // The shop's solid box is 312 wide around x -215, so its right side meets RoofEnd at -59,
        // and its top is level with the roof.
        return Group(Scenery.Street(Look.Evening), Spot("road", 0, Ground - 30).Solid(800, 60), openAir[0], openAir[1], openAir[2],
            Spot("shop", Shop.X, (Ground + Roof) / 2).Solid(312, Roof - Ground));
    }

    // The roof's low wall, in front of whatever stands on the roof.
    static Node Parapet() => Prop("parapet").At(Shop.X, Roof - 6).Untouchable();
}
