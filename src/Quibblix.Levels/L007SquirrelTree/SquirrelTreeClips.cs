/*
 * Holds the squirrel's three clips and the motions of the shaken tree and its leaves. The motions
 * find their targets by node name, so the names given in the builders, such as squirrel, apple and
 * leaf0, must match the paths used here. Level07Ctrl plays the clips in the order Longing,
 * Climbing, Feasting.
 */
namespace Quibblix.Levels.L007;

static class SquirrelTreeClips
{
    /// <summary>
    /// Climbing and Feasting share this size, so the squirrel does not change size when one clip
    /// takes over from the other.
    /// </summary>
    const float SizeInTree = 0.75f;

    /// <summary>
    /// Its length sets both how many leaves Leaves builds and how many LeafAnimation moves, so a
    /// place can be added here alone. The five fall 300, 370, 440, 300 and 370, by i % 3, and have
    /// faded out at 1.45, just before the motion ends.
    /// </summary>
    static readonly Vector2[] LeafPlaces = [new(-300, 520), new(-190, 500), new(-70, 490), new(90, 480), new(160, 520)];

    /// <summary>
    /// The second stance swaps the near and far angles of the first, 55 with 5 and 20 with 70, so
    /// the legs take turns.
    /// </summary>
    static readonly Motion Scrambling = Act.Loop(0.32f,
        Stance.Rest.Turn("legFrontNear", 55).Turn("legFrontFar", 5).Turn("legBackNear", 20).Turn("legBackFar", 70)
            .Turn("tail", 34).Lift(12),
        Stance.Rest.Turn("legFrontNear", 5).Turn("legFrontFar", 55).Turn("legBackNear", 70).Turn("legBackFar", 20).Turn("tail", 52));

    static readonly Motion Munching = Act.Loop(0.3f,
        Stance.Rest.Choose("eyes", "eyesSmiling").Show("mouth").Head(-3).Turn("tail", 8), Stance.Rest.Head(7, 5).Turn("tail", -4));

    public static Motion TreeShaking { get; } = Motion.Lasting(0.7).Swing("crown", 2.5, 0.2, to: 0.7).Sway("crown", 6, 0.2, to: 0.7);

    /// <summary>Leaves come down, but never an apple.</summary>
    public static Motion LeafAnimation { get; } = Enumerable.Range(0, LeafPlaces.Length).Aggregate(Motion.Lasting(1.5), (fall, i) => fall
        .Show($"leaf{i}", 0, 1.45).MoveY($"leaf{i}", (0, 0), (1.5, -300 - i % 3 * 70, Ease.Linear)).Fade($"leaf{i}", (1.1, 1), (1.45, 0))
        .Sway($"leaf{i}", 24, 0.8, phase: i * 0.3).Swing($"leaf{i}", 35, 0.8, phase: i * 0.3));

    public static Clip Longing { get; } = new(() => Squirrel().Scaled(1.1f), AnimalMoves.Idle);

    /// <summary>
    /// The group around the squirrel leaves the outer node free for Level07Ctrl to move up the
    /// trunk while the legs run inside it.
    /// </summary>
    public static Clip Climbing { get; } = new(() => Group(Squirrel().Scaled(SizeInTree)),
        Motion.Loop(0.64).Play("squirrel", Scrambling).Hide("squirrel/shadow"));

    /// <summary>It springs onto the branch, jumps for the lowest apple and tucks in.</summary>
    public static Clip Feasting { get; } = new(
        () => Group(Squirrel().Scaled(SizeInTree), Props.Apple().Named("apple").At(-70, 250).Scaled(0.72f)),
        Motion.Lasting(3.2).Hide("squirrel/shadow")
            .Leap("squirrel", 0, 0.35, height: 50, x: -120, y: 38).Squash("squirrel", at: 0.33, seconds: 0.25)
            .Leap("squirrel", 0.55, 1.05, height: 80).Squash("squirrel", at: 1.03)
            .Turn("squirrel/legFrontNear", (0.5, 0), (0.75, 70), (1.05, 10)).Turn("squirrel/legFrontFar", (0.5, 0), (0.75, 70), (1.05, 0))
            .Move("apple", (0.8, 0, 0), (1.05, 6, -134, Ease.In)).Bob("apple", 3, 0.3, from: 1.2)
            .Play("squirrel", Munching, 1.15)
            .CueSound(0.8, Sounds.Pop, 0.8f)
            .CueSound(1.2, Sounds.Chew, 0.8f, channel: 1));

    /// <summary>
    /// The leaves start invisible, and LeafAnimation shows them only while they fall.
    /// </summary>
    public static Node Leaves() => Group(LeafPlaces.Select((place, i) => Prop("leaf").Named($"leaf{i}").At(place).Invisible()));

    static Node Squirrel() => Prop("squirrel");
}
