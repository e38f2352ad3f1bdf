namespace Quibblix.Levels.L189;

static class BunnyLandClips
{
    /// <summary>The old tree's foot, the way-mark under the moss on its bark, the bunny, and the two things on the ground.</summary>
    public static readonly Vector2 Tree = new(-178, -432), Mark = new(-178, -70), Bunny = new(150, -330),
        Binoculars = new(-40, -395), Compass = new(280, -392);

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

    /// <summary>One hop of the bunny on its way.</summary>
    public static Motion Hop { get; } = Motion.Lasting(0.7).Play("", AnimalMoves.Hop, 0, 0.7).Leap("", 0.05, 0.65, height: 50);

    /// <summary>The compass's needle cannot make up its mind.</summary>
    public static Motion Dithering { get; } = Motion.Loop(1.2).Turn("needle", (0, 0), (0.3, 200), (0.6, 90), (0.9, 300), (1.2, 360));

    /// <summary>The bark shudders under a finger.</summary>
    public static Motion Scraped { get; } = Motion.Lasting(0.3).Move("", (0, 0, 0), (0.08, 4, 0), (0.16, -3, 0), (0.3, 0, 0));
}
