namespace Quibblix.Levels.L093;

static class AntsPartyClips
{
    /// <summary>How far apart the ants march, and how many of them there are, one of them still off the screen.</summary>
    public const float Spacing = 230, AntScale = 1.35f;

    public const int Ants = 5;

    const float March = 2.4f;

    // Up on their hind legs, waving the front ones.
    static readonly Stance Dancing = Stance.Rest.Choose("eyes", "eyesSmiling").Show("mouth").Turn("figure", 40)
        .Turn("legFrontNear", 95).Turn("legFrontFar", 70).Turn("legMidNear", 40).Turn("legMidFar", 30).Turn("head", -30)
        .Turn("earNear", 10).Turn("earFar", 14);
    static readonly Stance Swaying = Dancing.Turn("figure", 30).Turn("legFrontNear", 140).Turn("legFrontFar", 30).Turn("legMidNear", 70)
        .Turn("head", -20).Turn("earNear", -16).Turn("earFar", 22);

    /// <summary>The ants march along the path, each with a crumb, and one after another go into the anthill.</summary>
    public static Clip Marching { get; } = new(() => Line(partying: false), Enumerable.Range(0, Ants).Aggregate(
        Motion.Loop(March).Fade(Name(Ants - 1), (0, 1), (1.4, 1), (2.2, 0)),
        (motion, ant) => motion.MoveX(Name(ant), (0, 0), (March, Spacing, Ease.Linear)).Play(Name(ant), AnimalMoves.Walk)));

    /// <summary>Night: the crumbs go flying, party hats pop on, and the ants dance.</summary>
    public static Clip Partying { get; } = new(() => Line(partying: true), Enumerable.Range(0, Ants).Aggregate(Motion.Lasting(8),
        (motion, ant) => motion
            .Play(Name(ant), Act.Loop(0.6f, Dancing.Lift(ant % 2 * 10), Swaying.Lift(26 - ant % 2 * 10)), from: 0.1 + ant % 3 * 0.1)
            .Leap($"{Name(ant)}/crumb", 0, 0.5, height: 60, x: ant % 2 == 0 ? -50 : 50, y: -60).PopOut($"{Name(ant)}/crumb", 0.4)
            .PopIn($"{Name(ant)}/hat", 0.3, 0.3)));

    /// <summary>An ant that is tapped jumps and looks round.</summary>
    public static Motion Jumping { get; } = Motion.Lasting(0.7).Play("", AnimalMoves.Startle);

    public static string Name(int ant) => $"ant{ant + 1}";

    /// <summary>Where the ants are when the march begins, from the first, off the screen, to the leader.</summary>
    public static float StartX(int ant) => (ant - (Ants - 2)) * Spacing - 60;

    static Node Line(bool partying) => Group(Enumerable.Range(0, Ants).Select(ant =>
        new Animal(Art.Rig("ant")).Named(Name(ant)).At(StartX(ant), 0).Scaled(AntScale).HoldingIn("hold",
            [Prop("crumb").Named("crumb").At(-6, 6).Turned(8), .. partying ? [Hat(ant)] : Array.Empty<Node>()])));

    static readonly string[] HatColours = [Tones.Pink, Tones.Yellow, Tones.Blue, Tones.Violet, Tones.Green];

    static Node Hat(int ant) => Prop("party-hat", [("#FF9DB5", HatColours[ant])]).Named("hat").At(4, 0).Turned(-10);
}
