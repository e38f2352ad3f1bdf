/*
 * Builds the fox, hen, grain and boat, and defines the motions and the two eating clips of the
 * level. The scene places the nodes and clips, and Level131Button performs the motions on the boat
 * or its farmer. A motion finds its parts by name from the node that performs it, so a part
 * renamed in Boat or in a clip must be renamed in its motions too.
 */
namespace Quibblix.Levels.L131;

static class FoxHenGrainClips
{
    /// <summary>How far from the middle the eating clips stand. They are drawn for the left bank, and mirrored for the right.</summary>
    public const float EatingSpot = 303.3f;

    /// <summary>
    /// Places on the left bank; Passenger negates X for the right. The eating clips start from them
    /// too, so the animals take over where the passengers stood.
    /// </summary>
    public static readonly Vector2 FoxPlace = new(-260, 10), HenPlace = new(-266, -200), GrainPlace = new(-274, -400);

    /// <summary>
    /// Cancels the offset of a clip standing at -303.3: the fox is at -260 + 303.3 = 43.3 inside
    /// it, which is -260 on the stage.
    /// </summary>
    static readonly Vector2 FromSpot = new(EatingSpot, 0);

    public static Motion Afloat { get; } = Motion.Loop(Moves.Idle.Length)
        .Bob("", 4, Moves.Idle.Length).Swing("", 1.5, Moves.Idle.Length, phase: 0.25).Play("farmer", Moves.Idle);

    /// <summary>
    /// Lasts the same second as the boat's move in RowTo.
    /// </summary>
    public static Motion Rowing { get; } = Motion.Lasting(1)
        .Swing("paddle", 28, 0.5, to: 1).Swing("farmer/body", 6, 0.5, to: 1).Swing("", 3, 1, to: 1);

    public static Motion Rocking { get; } = Motion.Lasting(0.9).Swing("", 4, 0.3, to: 0.9);

    /// <summary>
    /// Performed by the farmer himself, hence the empty path.
    /// </summary>
    public static Motion PointingBack { get; } = Motion.Lasting(1.4).Play("", Moves.Point, to: 1.4);

    public static Motion Celebrating { get; } = Motion.Lasting(3).Play("farmer", Moves.Cheer).Effect("confetti", Effects.Confetti, 0.1);

    /// <summary>A crouch, a pounce, a cloud of dust and feathers, and a rounder fox.</summary>
    public static Clip FoxEatsHen { get; } = new(
        () => Group(Hen().Named("hen").At(HenPlace + FromSpot), Fox().Named("fox").At(FoxPlace + FromSpot),
            Group(Effects.Dust.Named("dust").Scaled(1.8f),
                Prop("feather").Named("a"), Prop("feather").Named("b"), Prop("feather").Named("c"))
                .At(HenPlace + FromSpot + new Vector2(0, 40))),
        Motion.Lasting(3.3)
            .Play("hen", AnimalMoves.Startle, 0.1).PopOut("hen", 0.7, 0.15)
            .Squash("fox", at: 0.05).Leap("fox", 0.35, 0.85, height: 120, y: HenPlace.Y - FoxPlace.Y).Squash("fox", at: 0.85)
            .ScaleX("fox/belly", (0.9, 1), (1.3, 1.5, Ease.OutBack)).Play("fox", AnimalMoves.Happy, 1.3)
            .Effect("dust", Effects.Dust, 0.75).Flutter("a", 90).Flutter("b", 140).Flutter("c", -60)
            .CueSound(0.75, Sounds.Gulp));

    /// <summary>She flutters on to the sack and pecks herself round.</summary>
    public static Clip HenEatsGrain { get; } = new(() => Group(Hen().Named("hen").At(HenPlace + FromSpot)), Motion.Lasting(3.3)
        .Play("hen", AnimalMoves.Flap, to: 0.5).Leap("hen", 0, 0.5, height: 60, x: 0, y: -92).Hide("hen/shadow")
        .Play("hen", AnimalMoves.Eat, 0.5).Scale("hen/body", (0.6, 1), (2.8, 1.25)));

    public static Node Fox() => Cast.Fox.ToNode();

    public static Node Hen() => Cast.Hen.ToNode().Scaled(0.88f);

    public static Node Grain() => Prop("grain");

    /// <summary>The boat, back to front; a passenger goes in just behind the hull.</summary>
    public static Node Boat() => Group("boat",
        Zone("rock", 290, 330).At(-20, 110),
        Cast.Farmer.Named("farmer").At(-58, -6).Scaled(0.62f), Spot("seat", 48, 8), Prop("rowing-boat").Named("hull"),
        Prop("paddle").At(-112, 76).Turned(24), Effects.Confetti.Named("confetti").At(0, 200).Invisible());

    /// <summary>
    /// The sideways drift also sets height and swing: with x = 90 the feather appears at 0.8, peaks
    /// at 90 / 2 + 120 = 165 and sinks to 90 / 4 - 30 = -7.5.
    /// </summary>
    static Motion Flutter(this Motion motion, string feather, float x) => motion.Hide(feather, to: 0.8)
        .Move(feather, (0.8, 0, 0), (1.1, x, 120 + x / 2, Ease.Out), (3.2, x, x / 4 - 30)).Swing(feather, 40, 0.8 + x / 500, from: 0.8);
}
