namespace Quibblix.Levels.L120;

static class FoxAmongSheepClips
{
    public const float SheepSize = 1.05f;

    /// <summary>Where the two sheep stand, facing each other: the black one on the left, the white one on the right.</summary>
    public static readonly Vector2 BlackHome = new(-194, -372), WhiteHome = new(194, -372);

    /// <summary>Where a sheep's forehead is, and how big, in its own units as it faces right.</summary>
    public static readonly Vector2 Forehead = new(118, 125), ForeheadSize = new(76, 100);

    /// <summary>How far apart the two stand when their foreheads meet.</summary>
    public static float Bumping => 2 * (Forehead.X + ForeheadSize.X / 2) * SheepSize;

    /// <summary>A white sheep, or the black one: a fox under a black fleece, whose tail shows behind.</summary>
    public static Node Sheep(bool black) => (black ? new Animal(Art.Recoloured("sheep", BlackWool)) : new Animal(Art.Rig("sheep")))
        .Named("sheep").Scaled(black ? SheepSize : -SheepSize, SheepSize).Also(sheep => sheep["foxTail"].Visible = black);

    static readonly (string, string)[] BlackWool = [("#FFFFFF", "#4B4560"), ("#E4DEEE", "#3A3550"), ("#6B5B73", "#2D2637"), ("#56475E", "#221C2B")];

    /// <summary>It chews, looks about and swishes its tail.</summary>
    public static Clip Standing(bool black) => new(() => Sheep(black), Motion.Loop(3.2)
        .Play("", AnimalMoves.Idle)
        .Turn("head", (0, 0), (1.2, -4, Ease.Smooth), (2.2, 3, Ease.Smooth), (3.2, 0, Ease.Smooth))
        .Swing("tail", 12, 0.8).Swing(black ? "foxTail" : "tail", 10, 1.6, phase: 0.3)
        .Switch("eyes", (0, "eyesOpen"), (2.6, "eyesShut"), (2.75, "eyesOpen")));

    /// <summary>A sheep taken by the scruff bleats and looks up.</summary>
    public static Motion Bleating { get; } = Motion.Lasting(0.6)
        .Turn("head", (0, 0), (0.12, 10, Ease.Out), (0.6, 0, Ease.Smooth)).Show("mouth", 0.05, 0.5);

    /// <summary>Heads knocked together: it reels back, sees stars for a while and shakes its head clear.</summary>
    public static Clip Bumped(bool black) => new(() => Sheep(black), Motion.Lasting(3)
        .MoveX("", (0, 0), (0.15, -30 * Back(black), Ease.Out), (0.6, 0, Ease.Smooth))
        .Squash("", at: 0, share: 0.12, seconds: 0.3)
        .Turn("head", (0, 0), (0.1, 16, Ease.Out), (0.5, -6, Ease.Smooth), (1.2, 0, Ease.Smooth))
        .Swing("head", 6, 0.9, from: 1.2, to: 2.6)
        .Turn("earNear", (0, 0), (0.1, 30), (0.6, 0)).Turn("earFar", (0, 0), (0.1, -30), (0.6, 0))
        .Switch("eyes", (0, "eyesShut"), (2.4, "eyesOpen")));

    // Back, for a sheep facing right; the white one faces left.
    static int Back(bool black) => black ? 1 : -1;

    /// <summary>The sheep's place in the answer, from the middle of the two: the fox sits where the black one stood.</summary>
    public static float Apart => Bumping / 2;

    /// <summary>
    /// The second knock was one too many: the black fleece bursts off and a dizzy fox sits in its place. The white sheep stares; the fox,
    /// still in a woolly wig, grins.
    /// </summary>
    public static Clip Unmasked { get; } = new(
        () => Group(
            Prop("fleece").Named("fleece").At(-Apart - 40, 0),
            Cast.Fox.Named("fox").At(-Apart + 40, 0).Scaled(1.35f).HoldingIn("head", Prop("wool-wig").Named("wig").At(-2, 58).Scaled(0.8f)),
            Sheep(black: false).At(Apart, 0),
            Effects.Stars.Named("stars").At(-Apart + 60, 250).Scaled(1.2f),
            Effects.Exclamation.Named("alarm").At(Apart + 30, 250).Scaled(1.2f)),
        Motion.Lasting(3.5)
            .Leap("fleece", 0, 0.55, height: 120, x: -70).Spin("fleece", 360, 0, 0.55).Squash("fleece", at: 0.55, share: 0.2)
            .Scale("fox", (0, 0.7), (0.35, 1, Ease.OutBack))
            .Switch("fox/eyes", (0, "eyesShut"), (1, "eyesWide"), (1.8, "eyesSmiling"))
            .Swing("fox/head", 8, 0.8, from: 0.2, to: 1).Effect("stars", Effects.Stars, 0, 1.3)
            .Turn("fox/wig", (0, 0), (0.3, 24, Ease.OutBack), (1.8, 24), (2.1, 10, Ease.Smooth))
            .Show("fox/mouth", 1.8).Swing("fox/tail", 16, 0.6, from: 1.8)
            .Turn("fox/earNear", (1, 0), (1.2, 24)).Turn("fox/earFar", (1, 0), (1.2, -24))
            .Play("sheep", AnimalMoves.Startle, 0.9).Switch("sheep/eyes", (0.9, "eyesWide")).Effect("alarm", Effects.Exclamation, 0.9)
            .CueSound(0, Sounds.Poof, 0.8f, channel: 3)
            .CueSound(1.8, Sounds.Tiny.UhOh, 0.8f, channel: 3));

    /// <summary>Wool flies from a knock.</summary>
    public static Motion Flying { get; } = Motion.Lasting(0.9)
        .Leap("tuft1", 0, 0.8, height: 90, x: -80, y: -60).Spin("tuft1", -200, 0, 0.8)
        .Leap("tuft2", 0, 0.7, height: 120, x: 60, y: -40).Spin("tuft2", 160, 0, 0.7)
        .Leap("tuft3", 0, 0.9, height: 60, x: -30, y: -130).Spin("tuft3", 120, 0, 0.9)
        .Leap("tuft4", 0, 0.8, height: 100, x: 100, y: -110).Spin("tuft4", -140, 0, 0.8)
        .Leap("tuft5", 0, 0.9, height: 140, x: -120, y: -120).Spin("tuft5", 220, 0, 0.9)
        .Fade("", (0.6, 1), (0.9, 0));
}
