namespace Quibblix.Levels.L087;

static class IceCreamCapsClips
{
    public const float ChildScale = 1.2f;

    public static readonly Vector2 Boy = new(-196, -424), Girl = new(22, -432);

    /// <summary>Where a cap sits and where the ball under it sits, in the units of a child's head.</summary>
    public static readonly Vector2 CapOnHead = new(-4, 122), BallOnHead = new(-2, 128);

    static readonly Stance HoldingCone = Stance.Rest.LeftArm(24, 104).RightArm(8, -20).Wear(Face.Sly).Look(3, 1);
    static readonly Motion Waiting = Moves.Breathing(HoldingCone), Grinning = Moves.Breathing(HoldingCone.Wear(Face.Happy));

    // Only a face and a shake of the head, so that it adds nothing to the arms of the stance under it.
    static readonly Motion Giggling = Act.Once((0, Stance.Rest.Wear(Face.Laughing)), (1.3f, Stance.Rest.Wear(Face.Laughing)))
        .Swing("head", 7, 0.32, to: 1.3).Squash("", at: 0, share: 0.06, seconds: 0.3);

    /// <summary>A child with an empty cone, and a cap that sits a little high.</summary>
    public static Node Child(Person who, string name, double phase) =>
        (who with { Hat = Hat.None }).Named(name).Scaled(ChildScale)
            .HoldingIn("holdLeft", Prop("cone").Turned(100).At(0, -4).Scaled(0.9f))
            .Looping(Waiting, startAt: phase);

    /// <summary>Found out: the child giggles, and grins from then on.</summary>
    public static void CaughtOut(Node child)
    {
        child.StopPerforming(Waiting);
        child.Looping(Grinning);
        child.Perform(Giggling);
    }

    /// <summary>The ball pops up where the cap was.</summary>
    public static Clip Scoop(string flavour) => new(
        () => Group(Ball(flavour).Named("ball"), Effects.Sparkles.Named("sparkles").At(0, 40).Scaled(0.9f)),
        Motion.Lasting(1.1)
            .Scale("ball", (0, 0.4), (0.18, 1.25, Ease.Out), (0.34, 0.9), (0.6, 1, Ease.OutBack))
            .Effect("sparkles", Effects.Sparkles, 0.1));

    /// <summary>The reveal's own pop, on its picture.</summary>
    public static Motion Popping { get; } = Motion.Lasting(0.4).Squash("", at: 0.05, share: 0.2, seconds: 0.35);

    /// <summary>Tugged before it is loose, the cap holds on and only shakes.</summary>
    public static Motion Tugged { get; } = Reactions.Shudder(4);

    public static Node Ball(string flavour) => flavour switch
    {
        "mint" => Prop("ice-cream-ball", [("#FF9DB5", "#A8E6C8"), ("#FFD6E0", "#DDF7EA"), ("#F07F9E", "#6CC9A0")]),
        _ => Prop("ice-cream-ball"),
    };

    public static Node Cap(string colour) => colour switch
    {
        "pink" => Prop("cap", [("#45B0F0", "#FF7FA2"), ("#2C86C7", "#E0557D"), ("#A6DBFA", "#FFC2D3")]),
        _ => Prop("cap"),
    };
}
