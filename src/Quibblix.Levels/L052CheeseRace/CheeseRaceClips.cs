namespace Quibblix.Levels.L052;

/// <summary>
/// The mice's videos. The race is laid out in its own units, as the walkers count them, on a track drawn at 0.6 of the stage's scale.
/// Each mouse is drawn a little behind his walker's point, so that the tiny one's nose meets the cheese at his finishing line, the
/// big one's comes within a lunge of it at his, and his nose still stops short of it when he walks on, once the race is lost.
/// </summary>
static class CheeseRaceClips
{
    public const float TrackScale = 0.6f;

    /// <summary>The cheese's place on the track, and how far behind their points the mice are drawn.</summary>
    public const float CheeseX = -100, TinyBehind = 180, BigBehind = 75;

    public static Animal Tiny => Cast.Mouse;

    public static Animal Big => new(Art.Recoloured("cast-mouse", [("#B4AFC9", "#A297B8"), ("#9690B0", "#7F7399")]));

    public static Node TinyMouse() => Tiny.Named("mouse").Scaled(0.85f / TrackScale).At(-TinyBehind, 0);

    public static Node BigMouse() => Big.Named("mouse").Scaled(1.5f / TrackScale).Mirrored().At(BigBehind, 0);

    public static Node Cheese() => Prop("cheese").Scaled(1 / TrackScale);

    static readonly Stance Curled = Stance.Rest.Move("figure", 0, -34).Turn("legFrontNear", 84).Turn("legFrontFar", 84)
        .Turn("legBackNear", -84).Turn("legBackFar", -84).Turn("tail", 60).Turn("head", -8).Choose("eyes", "eyesShut");

    /// <summary>The cat lies asleep on the worktop, breathing slowly.</summary>
    public static Motion Sleeping { get; } = Act.Loop(3, Curled, Curled.Stretch(1.04f).Turn("tail", 50));

    public static Clip TinyWalking { get; } = new(TinyMouse, AnimalMoves.Walk);

    /// <summary>His brother has the cheese: he sits down and cries.</summary>
    public static Clip TinyCrying { get; } = new(() => Group(TinyMouse(), Effects.Tears.Named("tears").At(-TinyBehind + 50, 115)),
        Motion.Loop(2.4).Play("mouse", AnimalMoves.Sad).Effect("tears", Effects.Tears, 0));

    /// <summary>He reaches the cheese first, hugs it and takes a bite, all smiles.</summary>
    public static Clip TinyWinning { get; } = new(
        () => Group(Cheese().Named("cheese").At(CheeseX + 105, 0), TinyMouse(), Effects.Hearts.Named("hearts").At(-20, 170)),
        Motion.Lasting(4)
            .Play("mouse", AnimalMoves.Happy, 0, 1.2).Play("mouse", AnimalMoves.Eat, 1.2)
            .MoveX("mouse", (0, 0), (0.4, 30, Ease.Out)).Squash("cheese", at: 0.4, share: 0.1)
            .Switch("mouse/eyes", (0, "eyesSmiling")).Effect("hearts", Effects.Hearts, 0.4));

    public static Clip BigWalking { get; } = new(BigMouse, AnimalMoves.Walk);

    /// <summary>He snatches the cheese at half a second, when the one on the floor goes, and gobbles it.</summary>
    public static Clip BigWinning { get; } = new(
        () => Group(BigMouse().HoldingIn("hold", Prop("cheese").Named("snatched").Scaled(0.4f).At(10, -10).Invisible())),
        Motion.Lasting(4)
            .MoveX("mouse", (0, 0), (0.45, -60, Ease.OutBack)).Play("mouse", AnimalMoves.Eat, 0.5)
            .Show("mouse/snatched", 0.5).Switch("mouse/eyes", (0.5, "eyesSmiling")));

    /// <summary>Held by the tail, he strains to run on and gets nowhere.</summary>
    public static Clip BigHeld { get; } = new(
        () => Group(BigMouse(), Effects.Sweat.Named("sweat").At(BigBehind - 70, 240)),
        Motion.Loop(0.72).Play("mouse", AnimalMoves.Run).Turn("mouse/body", (0, -6)).Switch("mouse/eyes", (0, "eyesWide"))
            .Turn("mouse/tail", (0, -30)).Effect("sweat", Effects.Sweat, 0));
}
