namespace Quibblix.Levels.L189;

static class BunnyLandClips
{
    /// <summary>The old tree's foot, the way-mark under the moss on its bark, the bunny, and the two things on the ground.</summary>
    public static readonly Vector2 Tree = new(-40, -432), Mark = new(-40, -70), Bunny = new(196, -330),
        Stump = new(-238, -420), Binoculars = new(-238, -282), Compass = new(92, -386), Ferns = new(262, -440);

    /// <summary>Far off on the left, in a pool of sun, the mound where the bunnies live.</summary>
    public static readonly Vector2 Burrow = new(-226, -170);

    public const float BurrowSize = 0.85f;

    /// <summary>Where a close look at the binoculars or the compass is taken.</summary>
    public static readonly Vector2 CloseUp = new(0, 40);

    public const float BunnySize = 1.5f;

    static readonly Stance Lost = Stance.Rest.Head(-8).Turn("earNear", 24).Turn("earFar", 30).Choose("eyes", "eyesOpen");
    static readonly Stance LookingBack = Lost.Head(10).Turn("earNear", 18).Turn("earFar", 14);
    static readonly Stance Perked = Stance.Rest.Head(6).Turn("earNear", -8).Turn("earFar", -10).Choose("eyes", "eyesWide");
    static readonly Stance Hopeful = Stance.Rest.Head(8).Choose("eyes", "eyesSmiling");

    static Node Bun() => Cast.Rabbit.Named("bunny").Scaled(BunnySize).Mirrored();

    /// <summary>The bunny droops its ears and looks this way and that, not knowing where to go.</summary>
    public static Clip Wondering { get; } = new(() => Group(Bun(), Effects.Question.Named("lost").At(-20, 350)), Motion.Loop(3.2)
        .Play("bunny", Act.Loop(3.2f, (0, Lost), (1.2f, Lost), (1.6f, LookingBack), (2.6f, LookingBack), (3.0f, Lost)))
        .Effect("lost", Effects.Question));

    /// <summary>At the first rub it pricks up its ears and turns to the tree.</summary>
    public static Clip Noticing { get; } = new(() => Group(Bun()), Motion.Lasting(1.2)
        .Play("bunny", Act.Once((0, Lost), (0.25f, Perked), (1.2f, Perked.Head(10)))).Leap("bunny", 0.15, 0.45, height: 24));

    /// <summary>From then on it watches the bark, hopeful; once the way-mark shows, it hops off the way the arrow points.</summary>
    public static Clip Watching { get; } = new(() => Group(Bun()), Motion.Loop(2)
        .Play("bunny", Moves.Breathing(Hopeful)).Swing("bunny/tail", 10, 0.6));

    static readonly Stance Waving = Stance.Rest.Choose("eyes", "eyesSmiling").Head(10).Turn("earNear", -14).Turn("earFar", 12);

    static Node Kin(string name, float size) =>
        new Animal(Art.Recoloured("cast-rabbit", [("#FFFFFF", "#D9B48A"), ("#DDD9EE", "#B98E62")])).Named(name).Scaled(size);

    /// <summary>
    /// The family pops up out of the burrows, one after another, and hops for joy to see the lost bunny set off their way.
    /// </summary>
    public static Clip Homecoming { get; } = new(() => Group(
            Kin("mother", 0.56f).At(4, -26), Kin("kit1", 0.4f).At(-60, -10), Kin("kit2", 0.4f).Mirrored().At(62, -10),
            Effects.Hearts.Named("love").At(0, 130).Scaled(0.8f)),
        Motion.Lasting(3.2)
            .MoveY("mother", (0, -130), (0.3, -130), (0.7, 0, Ease.OutBack)).Play("mother", Moves.Breathing(Waving), 0.3)
            .MoveY("kit1", (0, -100), (0.6, -100), (1.0, 0, Ease.OutBack)).Play("kit1", Moves.Breathing(Waving), 0.6)
            .MoveY("kit2", (0, -100), (0.8, -100), (1.2, 0, Ease.OutBack)).Play("kit2", Moves.Breathing(Waving), 0.8)
            .Leap("kit1", 1.4, 1.8, height: 30).Leap("kit2", 1.6, 2.0, height: 30).Leap("mother", 2.0, 2.4, height: 20)
            .Leap("kit1", 2.3, 2.7, height: 30).Leap("kit2", 2.5, 2.9, height: 30)
            .Effect("love", Effects.Hearts, 1.2));

    /// <summary>One hop of the bunny on its way.</summary>
    public static Motion Hop { get; } = Motion.Lasting(0.7).Play("", AnimalMoves.Hop, 0, 0.7).Leap("", 0.05, 0.65, height: 50);

    /// <summary>The compass's needle cannot make up its mind.</summary>
    public static Motion Dithering { get; } = Motion.Loop(1.2).Turn("needle", (0, 0), (0.3, 200), (0.6, 90), (0.9, 300), (1.2, 360));

    /// <summary>The bark shudders under a finger.</summary>
    public static Motion Scraped { get; } = Motion.Lasting(0.3).Move("", (0, 0, 0), (0.08, 4, 0), (0.16, -3, 0), (0.3, 0, 0));
}
