/*
 * Lays out the street, the car and the tools, then attaches a script to each movable thing and one
 * Level195Ctrl to the root. The car is a stack of pictures, and progress is shown by switching
 * which is active. A double tap opens the boot, the spare from it is fitted to the free hub, and
 * fitting it enables the spanner's collider; the spanner's contact with the hub then starts the
 * controller's ending. The item scripts reach that controller through Controller<Level195Ctrl>(),
 * while nodes are handed to them here.
 */
using static Quibblix.Levels.L195.SpareTyreClips;

namespace Quibblix.Levels.L195;

/// <summary>The spare tyre is in the boot, which opens to a double tap: off with the flat one, on with the spare, and tighten it.</summary>
[Level(195)]
sealed class SpareTyreScene : LevelScene
{
    static readonly Vector2 SpareOut = new(-296, -306), Aside = new(262, -398), SpannerHome = new(-232, -404),
        PumpHome = new(60, -394), BoltHome = new(-40, -414), Pumping = new(-4, -312);

    /// <summary>
    /// The hub's stage position: (-40, -300) plus (150, 44) * 0.95 gives (102.5, -258.2).
    /// </summary>
    static Vector2 HubAt => CarFoot + Hub;

    public override bool OneFinger => true;

    public override Node Build()
    {
        // All four share the car's foot point and only Image1 starts visible. Image2 has the boot
        // open with the spare inside, Image3 has the spare gone, and Image4 also bares the hub and
        // stands 10 higher on the jack.
        var car = Group("car",
            Car(open: false, spare: false, hub: false).Named("Image1").As(out var image1),
            Car(open: true, spare: true, hub: false).Named("Image2").Hidden().As(out var image2),
            Car(open: true, spare: false, hub: false).Named("Image3").Hidden().As(out var image3),
            Car(open: true, spare: false, hub: true).Named("Image4").At(0, Jacked).Hidden().As(out var image4)).At(CarFoot);
        // Pos2 adds Jacked to the hub's height, (102.5, -248.2), to match the raised hub of
        // Image4. It is also scaled to CarSize because DragTyre2 copies both position and scale
        // from it, taking the spare from 0.9 to 0.95.
        var root = Root(Scenery.Street(Look.Evening),
            car.As(out var carGroup),
            Video(Stuck, out var stuck).At(Him),
            WaitingVideo(Fixed, out var fixedCar).At(CarFoot),
            Zone("backDoor", 100, 170).At(CarFoot + BackDoor).As(out var backDoor),
            Zone("spareInBoot", 96, 96).At(CarFoot + SpareInBoot).Hidden().As(out var inBoot),
            Spot("Collider", HubAt.X, HubAt.Y).Trigger(96, 96).Hidden().As(out var hubTrigger),
            Prop("flat-tyre").Named("flatTyre").At(HubAt).Scaled(CarSize)
                .Holding(Effects.Dust.Playing().Named("dust").At(0, -30).Hidden()).As(out var flat),
            Spot("Pos1", SpareOut.X, SpareOut.Y).As(out var pos1),
            Spot("Pos2", HubAt.X, HubAt.Y + Jacked).Scaled(CarSize).As(out var pos2),
            Spot("Pos3", Aside.X, Aside.Y).As(out var pos3),
            Spot("AnimPos", Pumping.X, Pumping.Y).As(out var animPos),
            Prop("big-bolt").Named("screw").At(BoltHome).Turned(8).Draggable().Reacting(Reactions.Wobble, Sounds.Clink).As(out var screw),
            PumpAtWork().At(Pumping).Hidden().As(out var pumpAtWork),
            Prop("air-pump").Named("pump").At(PumpHome).Turned(-90).Scaled(0.72f).Reacting(Reactions.Wobble, Sounds.Tap).As(out var pump),
            Prop("wheel-spanner").Named("spannerTool").At(SpannerHome).Turned(10).Scaled(0.9f).Reacting(Reactions.Wobble, Sounds.Clang)
                .As(out var spannerTool),
            Prop("spare-tyre").Named("spareTyre").At(SpareOut).Scaled(0.9f).With(Collider.Circle(34)).Hidden().As(out var spare),
            Group("spannerAnchor", Prop("wheel-spanner").Named("spanner").Turned(95).Scaled(0.9f).As(out var turning))
                .At(HubAt.X, HubAt.Y).Hidden().As(out var anchor),
            Effects.Sparkles.Playing().Named("wownice").At(HubAt + new Vector2(0, 30)).Hidden().As(out var wownice));

        // SpannerMove disables this collider in Begin and DragTyre2.Fit enables it, so the spanner
        // cannot meet the hub before the spare is on. On contact it also looks up DragPump on the
        // pump and a GameItem on the screw, so both must carry those scripts.
        spannerTool.With(Collider.Box(70, 50),
            new SpannerMove { spannerAnchorTransform = anchor, airPump = pump, screw = screw, Hub = hubTrigger });
        // The dragged pump turns transparent at AnimPos while the upright one appears at the same
        // point. Two seconds of work make four strokes of its half-second loop.
        pump.With(new DragPump { AnimPos = animPos, AnimItem = pumpAtWork });
        spare.With(new DragTyre2 { Pos1 = pos1, Pos2 = pos2, Spanner = spannerTool, shine = wownice, Hub = hubTrigger });
        flat.With(new TyreDrag { Image3 = image3, Image4 = image4, Pos3 = pos3, Collider = hubTrigger });
        inBoot.With(new TyreDrag2 { Image2 = image2, Image3 = image3, Tyre2 = spare });

        // Here spanner is the inner node, which RotateSpanner turns from 95 to 0, not the tool the
        // player drags. The draggable spare doubles as fitted: it is hidden with image4 and the
        // shine when the answer clip, which draws its own car and tyre, takes over.
        var level = new Level195Ctrl
        {
            Video0 = stuck,
            Video = fixedCar,
            car = carGroup,
            spanner = turning,
            image4 = image4,
            image1 = image1,
            image2 = image2,
            inBoot = inBoot,
            backDoor = backDoor,
            fitted = spare,
            wownice = wownice,
            QusSound = Sounds.Man.UhOh,
            AnsSound = Sounds.Man.Cheer,
            CardSound = Sounds.DoorOpen,
            DragSound = Sounds.PickUp,
            SpannerSound = Sounds.Ratchet,
            AirPumpSound = Sounds.Pump,
            EraseSound = Sounds.Thump,
        };

        // A knock on the back door only rattles the car; a double tap opens it.
        backDoor.OnPress(() =>
        {
            // Image1 is the right picture to shake because OpenBoot deactivates it together with
            // this door zone.
            image1.Perform(Reactions.Shudder(2, seconds: 0.25));
            Audio.PlaySoundLevel3(Sounds.Knock, 0.5f);
        }).With(new DoubleTap(level.OpenBoot));
        return root.With(level);
    }

    /// <summary>
    /// By 3.2 seconds the car has landed from its last hop, at 1.95, and the man is cheering. The
    /// spanner is in his hand, so only the other tools and the flat tyre are placed separately.
    /// </summary>
    public override Node Solved() => Root(Scenery.Street(Look.Evening), Fixed.Still(3.2).At(CarFoot),
        Prop("flat-tyre").At(Aside).Scaled(CarSize), Prop("big-bolt").At(BoltHome).Turned(8),
        Prop("air-pump").At(PumpHome).Turned(-90).Scaled(0.72f));

    // The pump stood up at the flat tyre, its handle going up and down, and the air puffing out of the hole as fast as it goes in.
    static Node PumpAtWork() => Group("pumpAtWork",
            Prop("air-pump").Named("pumpUp").Scaled(0.72f),
            Prop("smoke-puff").Named("puff").At(126, 44).Scaled(0.45f))
        .Looping(Motion.Loop(0.5)
            .MoveY("pumpUp/handle", (0, 0), (0.25, -40, Ease.Smooth), (0.5, 0, Ease.Smooth))
            .PopIn("puff", 0.2, 0.1).Fade("puff", (0.3, 1), (0.5, 0)).Move("puff", (0.2, 0, 0), (0.5, 20, 16)));
}
