namespace Quibblix.Levels.L125;

static class ZebraCrossingClips
{
    /// <summary>Where the animals wait on the near verge, and how large they are there and across the road.</summary>
    public static readonly Vector2 Hen = new(-20, -392), ChickA = new(-86, -404), ChickB = new(44, -408), Pig = new(186, -398);

    const float Near = 0.9f, Far = 0.6f, ChickSize = 0.38f;

    static readonly (string From, string To)[] Downy =
        [("#FFF9EE", "#FFE36E"), ("#EBD9BE", "#F2C443"), ("#F2545B", "#FFCF3F"), ("#FF5C6C", "#FFCF3F"), ("#A32C43", "#E59A2F")];

    static Node HenFigure() => Cast.Hen.Named("hen").At(Hen).Scaled(Near);

    static Node Chick(string name, Vector2 at) => new Animal(Art.Recoloured("cast-hen", Downy)).Named(name).At(at).Scaled(ChickSize);

    static Node PigFigure() => Cast.Pig.Named("pig").At(Pig).Scaled(Near);

    /// <summary>They look up and down the road, but the cars never stop.</summary>
    static Motion Watching(string animal, double phase) => Motion.Loop(3.2)
        .Play(animal, AnimalMoves.Idle, from: -phase)
        .Turn(animal + "/head", (0, 0), (0.5, 10, Ease.Smooth), (1.5, 10), (2, -8, Ease.Smooth), (2.9, -8), (3.2, 0, Ease.Smooth));

    public static Clip HenWaiting { get; } = new(() => Group(HenFigure(), Chick("chick1", ChickA), Chick("chick2", ChickB)),
        Watching("hen", 0).Merge(Watching("chick1", 0.7)).Merge(Watching("chick2", 1.6)));

    public static Clip PigWaiting { get; } = new(() => Group(PigFigure()), Watching("pig", 1.1));

    /// <summary>Where each of them ends up, together on the far verge at the top of the stripes.</summary>
    static readonly Vector2 HenHome = new(48, -50), ChickAHome = new(-150, -56), ChickBHome = new(-8, -60), PigHome = new(-76, -42);

    /// <summary>Up the stripes in single file, and a little dance of joy together on the other side.</summary>
    public static Clip Crossing { get; } = new(
        () => Group(PigFigure(), HenFigure(), Chick("chick1", ChickA), Chick("chick2", ChickB),
            Effects.Hearts.Named("love").At(0, 90).Scaled(0.9f)),
        Walker(Motion.Lasting(5), "hen", Hen, HenHome, 0, Near)
            .Then(motion => Walker(motion, "chick1", ChickA, ChickAHome, 0.45, ChickSize, speed: 1.6))
            .Then(motion => Walker(motion, "chick2", ChickB, ChickBHome, 0.8, ChickSize, speed: 1.6))
            .Then(motion => Walker(motion, "pig", Pig, PigHome, 1.2, Near))
            .Effect("love", Effects.Hearts, 3.6)
            .CueSound(0.2, Sounds.Cluck, 0.7f).CueSound(1.1, Sounds.Chick, 0.6f, channel: 3)
            .CueSound(1.6, Sounds.Oink, 0.7f).CueSound(3.6, Sounds.Cluck, 0.8f, channel: 3));

    // Onto the stripes at x = 0, up them to the far verge, then to a place there; smaller with the distance all the way.
    static Motion Walker(Motion motion, string name, Vector2 from, Vector2 home, double leave, float size, double speed = 1)
    {
        var (onStripes, across, arrived) = (leave + 0.4, leave + 1.6, leave + 2.4);
        var far = new Vector2(0, home.Y) - from;
        return motion
            .Play(name, AnimalMoves.Idle, to: leave)
            .Play(name, AnimalMoves.Walk, leave, arrived, speed)
            .Play(name, AnimalMoves.Happy, from: arrived)
            .Move(name, (leave, 0, 0), (onStripes, -from.X, 20, Ease.Smooth), (across, far.X, far.Y, Ease.Linear),
                (arrived, home.X - from.X, home.Y - from.Y, Ease.Smooth))
            .Scale(name, (onStripes, 1), (across, Far / Near, Ease.Linear))
            .ScaleX(name, (across, 1), (across + 0.12, home.X < 0 ? -1 : 1));
    }

    static Motion Then(this Motion motion, Func<Motion, Motion> more) => more(motion);

    static Motion Merge(this Motion motion, Motion other) => motion.Play("", other);

    /// <summary>A car on its way: its wheels turn and it rocks a little on its springs.</summary>
    public static Clip Driving(string car) => new(() => Group(Prop(car).Named("car")), Motion.Loop(0.6)
        .Spin("car/wheelBack", -360).Spin("car/wheelFront", -360)
        .Bob("car/body", 2, 0.3));

    /// <summary>The nose dips as it stops at the stripes, and the driver leans forward.</summary>
    public static Motion Braking { get; } = Motion.Lasting(0.6)
        .Turn("body", (0, 0), (0.12, -3, Ease.Out), (0.6, 0, Ease.OutBack)).Turn("driver", (0, 0), (0.15, -8), (0.6, 0, Ease.OutBack));

    /// <summary>The stripes come loose from the board.</summary>
    public static Motion Loosened { get; } = Motion.Lasting(0.4).Scale("", (0, 1), (0.14, 1.18, Ease.Out), (0.4, 1, Ease.OutBack));

    /// <summary>The crossing spreads over the road.</summary>
    public static Motion Laid { get; } = Motion.Lasting(0.45).ScaleX("", (0, 0.3), (0.45, 1, Ease.OutBack)).Fade("", (0, 0), (0.2, 1));

    /// <summary>The warning light, blinking all the while.</summary>
    public static Motion Blinking { get; } = Motion.Loop(1.2).Hide("amber", 0.6, 1.2);

    /// <summary>A tap swings the light on its wire.</summary>
    public static Motion Swinging { get; } = Motion.Lasting(1).Swing("", 8, 0.5, to: 1);
}
