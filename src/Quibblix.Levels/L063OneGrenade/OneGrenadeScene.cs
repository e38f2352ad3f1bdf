using static Quibblix.Levels.L063.OneGrenadeClips;

namespace Quibblix.Levels.L063;

/// <summary>Four killers stand all over the street, too far apart for one grenade, until the player walks them into a huddle.</summary>
[Level(63)]
sealed class OneGrenadeScene : LevelScene
{
    const float Road = -430;

    static readonly Vector2 CopFeet = new(-215, Road), Balcony = new(250, 12);

    /// <summary>Where the killers stand at first: on the road, on the pavement, on a balcony and on the shop's roof.</summary>
    static readonly Vector2[] Spots = [new(265, Road), new(-10, -262), Balcony, new(-70, 86)];

    /// <summary>The four spots of the road where they can be made to stand together.</summary>
    static readonly Vector2[] Huddle = [new(-5, Road - 2), new(90, Road - 2), new(185, Road - 2), new(280, Road - 2)];

    public override bool OneFinger => true;

    public override Node Build()
    {
        var held = Prop("grenade").Named("held grenade").At(0, -34).Scaled(0.8f / CopSize)
            .With(new Body { Restraint = Restraint.All, GravityScale = 0 });
        var cop = Cast.Cop.Named("cop").HoldingIn("holdRight", held).Scaled(CopSize).At(CopFeet).Looping(CopWaiting);
        var points = Huddle.Select((spot, i) => Spot($"spot {i + 1}", spot.X, spot.Y)).ToArray();
        // The place is marked on the ground, behind them, but takes a killer let go anywhere over it, even over another one.
        var mark = Prop("drop-zone").At(137, Road).With(new StateMachine().State("beckoning", Beckoning)).Hidden();
        var road = Zone("the road", 540, 290).At(130, -305)
            .With(new DropArea { index = 3, assembleSound = Sounds.Thump, dropPoints = points }).Hidden();
        var killers = Spots.Select((spot, i) => Killers[i].Named($"killer {i + 1}").Scaled(KillerSize).At(spot).Looping(Waiting[i])
            .With(new Thief
            {
                dropArea = [road, mark],
                borders = new(new(-330, -440), new(330, 300)),
                poked = Poked[i],
                pokedSound = i % 2 == 0 ? Sounds.Cackle : Sounds.Man.Laugh,
            })).ToArray();
        var deaths = new AlphaVideoPlayer[4];

        return Root(Backdrop(), mark, Group("points", points),
                Prop("balcony-door").At(Balcony).Untouchable(),
                Group("killers", killers),
                road,
                Group("blasted", [.. Enumerable.Range(0, 4).Select(i => WaitingVideo(Blasted(i), out deaths[i]).At(Spots[i]))]),
                Prop("balcony").At(Balcony).Untouchable(),
                Zone("cop figure", 150, 300).At(-225, -290).Reacting(CopPoked, Sounds.Man.Yes, () => cop),
                cop,
                Spot("by his feet", CopFeet.X, CopFeet.Y).As(out var feet),
                Zone("grip", 150, 150).With(Grip()).As(out var grip),
                Group("shots").As(out var shots),
                Group("explosion", Prop("explosion").At(0, 26).Scaled(0.55f)).Hidden().As(out var boom),
                Prop("smoke-puff").Hidden().As(out var smoke),
                ThrowPreview.DotsFor("trajectoryDots", () => Prop("aim-dot"), 5).As(out var dots))
            .Also(_ => held.With(new TrajectoryScript
            {
                preview = new ThrowPreview { numberOfDots = 30, dotSeparation = 3, dotShift = 2, shootingPowerX = 3.2f, shootingPowerY = 3.2f },
                trajectoryDots = dots,
                ballClick = grip,
                footArea = feet,
                container = shots,
                cop = cop,
                bombExplosion = boom,
                smoke = smoke,
                grenadePrefab = new Template(Thrown),
                thieves = killers,
                thiefDeath = deaths,
                shootSound = Sounds.Whoosh,
                thiefSound = Sounds.Man.Ouch,
                explosionSound = Sounds.Explosion,
            }));
    }

    // The moment of the blast, which hides the huddle whatever order the player walked them into.
    public override Node Solved() => Root(Backdrop(), Prop("balcony-door").At(Balcony), Prop("balcony").At(Balcony),
        Moves.Cheer.Freeze(Cast.Cop.ToNode().Scaled(CopSize).At(CopFeet), 0.3),
        Prop("smoke-puff").At(150, -290).Scaled(3f),
        Prop("explosion").At(140, -320).Scaled(4.2f),
        Effects.Stars.ToNode().At(140, -130).Scaled(1.3f));

    /// <summary>The street, and the road and the screen's sides that a thrown grenade meets.</summary>
    static Node Backdrop() => Group(Scenery.Street(Look.Evening),
        Spot("road", 0, Road - 30).Solid(900, 60).Also(Rough),
        Spot("left side", -390, 0).Solid(60, 3000),
        Spot("right side", 390, 0).Solid(60, 3000));

    static void Rough(Node road) => road.Get<Collider>().Friction = 0.9f;

    /// <summary>The place to press to take hold of the grenade, which a press is tested against.</summary>
    static Collider Grip()
    {
        var grip = Collider.Circle(75);
        grip.IsTrigger = true;
        return grip;
    }

    /// <summary>A grenade in flight, its fuse fizzing. It slides to a stop where it lands.</summary>
    static Node Thrown()
    {
        var round = Collider.Circle(17);
        (round.Bounce, round.Friction) = (0.3f, 0.9f);
        return Group("grenade", Prop("grenade").Named("picture").Scaled(0.8f), Effects.Sparkles.Playing().At(0, 26).Scaled(0.35f))
            .With(round, new Body { Restraint = Restraint.Angle }, new SpinsInFlight());
    }
}
