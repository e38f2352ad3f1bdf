using static Quibblix.Levels.L064.SplitGrenadeClips;

namespace Quibblix.Levels.L064;

/// <summary>A standoff: a killer on either side of the sheriff, and one grenade. Thrown straight up and tapped, it splits for both.</summary>
[Level(64)]
sealed class SplitGrenadeScene : LevelScene
{
    const float Ground = -430;

    // A little left of the middle, so that the grenade he holds up is in the middle.
    static readonly Vector2 SheriffFeet = new(-49, Ground);

    /// <summary>The killers' places: their middles, a little in from the screen's sides.</summary>
    static readonly Vector2[] Places = [new(-252, Ground + Middle), new(252, Ground + Middle)];

    public override bool OneFinger => true;

    public override Node Build()
    {
        var held = Prop("grenade").Named("held grenade").At(0, -34).Scaled(0.8f / SheriffSize)
            .With(new Body { Restraint = Restraint.All, GravityScale = 0 });
        var sheriff = Sheriff.Named("sheriff").HoldingIn("holdRight", held).Scaled(SheriffSize).At(SheriffFeet).Looping(SheriffWaiting);
        var killers = Places.Select((place, i) => Standing(i).At(place)).ToArray();
        var deaths = new AlphaVideoPlayer[2];
        var booms = new[] { Boom("blast left"), Boom("blast right") };

        return Root(Backdrop(),
                Group("killers", killers),
                Group("blasted", [.. Enumerable.Range(0, 2).Select(i => WaitingVideo(Blasted(i), out deaths[i]).At(Places[i]))]),
                Zone("sheriff figure", 150, 330).At(-55, -265).Reacting(Moves.Nod, Sounds.Man.Hum, () => sheriff),
                sheriff,
                Spot("by his feet", SheriffFeet.X, SheriffFeet.Y).As(out var feet),
                Zone("grip", 150, 150).With(Grip()).As(out var grip),
                Group("shots",
                    Flying(out var picture).Named("grenade").Hidden().As(out var grenade),
                    booms[0], booms[1],
                    Boom("blast").At(0, 900).As(out var parked),
                    Prop("smoke-puff").Hidden().As(out var smoke),
                    Prop("muzzle-flash").Scaled(1.6f).Hidden().As(out var flash)),
                ThrowPreview.DotsFor("trajectoryDots", () => Prop("aim-dot"), 5).As(out var dots))
            .Also(_ => held.With(new TrajectoryScript2
            {
                preview = new ThrowPreview { numberOfDots = 30, dotSeparation = 3, dotShift = 2, shootingPowerX = 6.5f, shootingPowerY = 6.5f },
                trajectoryDots = dots,
                ballClick = grip,
                grenade = grenade,
                bombExplosion = parked,
                footArea = feet,
                sheriff = sheriff,
                smoke = smoke,
                thieves = killers,
                thiefDeath = deaths,
                shootSound = Sounds.Whoosh,
                thiefSound = Sounds.Man.Ouch,
                explosionSound = Sounds.Explosion,
            }))
            .Also(_ => grenade.With(new Grenade
            {
                piecePrefab = new Template(() => Flying(out _, piece: true)),
                picture = picture,
                explosions = booms,
                thieves = killers,
                thiefDeath = deaths,
                sheriff = sheriff,
                flash = flash,
                bombSplitSound = Sounds.Pop,
                explosionSound = Sounds.Explosion,
            }));
    }

    public override Node Solved() => Root(Backdrop(),
        Group([.. Enumerable.Range(0, 2).Select(i => Blasted(i).Still(2.2).At(Places[i]))]),
        Moves.Cheer.Freeze(Sheriff.ToNode().Scaled(SheriffSize).At(SheriffFeet), 0.3),
        Prop("smoke-puff").At(-250, -340).Scaled(1.5f).Faded(0.6f), Prop("smoke-puff").At(250, -340).Scaled(1.5f).Faded(0.6f));

    /// <summary>The desert, and the ground and the screen's sides that a grenade meets.</summary>
    static Node Backdrop() => Group(Scenery.Desert(),
        Spot("ground", 0, Ground - 30).Solid(900, 60).Also(Rough),
        Spot("left side", -390, 0).Solid(60, 3000),
        Spot("right side", 390, 0).Solid(60, 3000));

    static void Rough(Node ground) => ground.Get<Collider>().Friction = 0.9f;

    /// <summary>The place to press to take hold of the grenade, which a press is tested against.</summary>
    static Collider Grip()
    {
        var grip = Collider.Circle(75);
        grip.IsTrigger = true;
        return grip;
    }

    /// <summary>
    /// A grenade in flight, its fuse fizzing, that slides to a stop where it lands. The whole one takes a tap anywhere in a wide square
    /// around it, as it is quick; a piece of it takes none.
    /// </summary>
    static Node Flying(out Node picture, bool piece = false)
    {
        var round = Collider.Circle(17);
        (round.Bounce, round.Friction) = (0.3f, 0.9f);
        var grenade = Group(Prop("grenade").Named("picture").Scaled(piece ? 0.8f : 1).As(out picture), Effects.Sparkles.Playing().At(0, 26).Scaled(0.35f))
            .With(round, new Body { Mass = 1.25f, Restraint = Restraint.Angle }, new SpinsInFlight());
        return piece ? grenade.Named("piece") : grenade.Sized(220, 220).With(new HitArea());
    }

    /// <summary>A killer at his place, gun drawn; poked, one shakes his head at the sheriff and the other laughs.</summary>
    static Node Standing(int killer)
    {
        var figure = Killer(killer).Looping(Standoff[killer]);
        return Group(killer == 0 ? "killer left" : "killer right", figure)
            .Reacting(killer == 0 ? Moves.ShakeHead : Moves.Laugh with { Loops = false }, killer == 0 ? Sounds.Man.Angry : Sounds.Cackle, () => figure);
    }

    static Node Boom(string name) => Group(name, Prop("explosion").At(0, 26).Scaled(0.55f)).Scaled(3).Hidden();
}
