/*
 * Builds the cop and thief figures and the motions they play. The scene loops Gloating and
 * CopWaiting on them and wraps Falling in a waiting video; on a hit, Level62Ctrl swaps that video
 * in and plays Bursting on the splash node. Motions reach their targets by node name, so names and
 * tracks must change together.
 */
namespace Quibblix.Levels.L062;

static class LineOfFireClips
{
    /// <summary>
    /// ThiefSize is applied here, to the figure and the loose bag alike; CopSize is left for the
    /// scene to apply.
    /// </summary>
    public const float CopSize = 0.72f, ThiefSize = 0.66f;

    /// <summary>
    /// Static initializers run in textual order, so both stances must stay above the motions built
    /// from them.
    /// </summary>
    static readonly Stance Smug = Stance.Rest.LeftArm(28, -96).RightArm(12, 16).Wear(Face.Sly);
    /// <summary>
    /// Falling ends on this pose, reached at 0.62 leaning and squashed, then held plain from 1.1.
    /// </summary>
    static readonly Stance Sitting = Stance.Rest.Sink(100).Lift(22).Scale("shadow", 1.3f, 1).LeftLeg(84, 4).RightLeg(98, 16)
        .LeftArm(14).RightArm(6, 26).Wear(Face.Dizzy);

    /// <summary>Up on the platform behind his wall of crates, he pats his bag of loot and snickers.</summary>
    public static Motion Gloating { get; } = Act.Loop(1.6f,
        Smug.Head(-4).Lean(-3), Smug.Head(3, 3).Look(3).Wear(Face.Laughing).Stretch(0.98f), Smug.Head(-4).Lean(-3),
        Smug.RightArm(26, 34).Head(2).Look(-3));

    /// <summary>Hit, he jumps, drops the bag, sits down hard and sees stars.</summary>
    public static Clip Falling { get; } = new(
        () => Group(Thief(), Prop("loot-bag").Named("bag").At(60, 110).Scaled(ThiefSize).Invisible(),
            Effects.Stars.Named("stars").At(0, 200).Scaled(0.9f)),
        Motion.Lasting(2.5)
            .Play("thief", Act.Once((0, Stance.Rest.Wear(Face.Surprised)),
                (0.14f, Stance.Rest.Arms(110, 30).RightLeg(30, 60).Lift(40).Wear(Face.Surprised)),
                (0.4f, Stance.Rest.Crouch(40).Arms(50, 40).Lean(8).Wear(Face.Straining)),
                (0.62f, Sitting.Lean(10).Stretch(0.9f)), (0.8f, Sitting.Head(-6)), (1.1f, Sitting)))
            .Hide("thief/held", 0.14).Show("bag", 0.14).MoveY("bag", (0.14, 0), (0.5, -56, Ease.In)).Squash("bag", at: 0.5)
            .Swing("thief/head", 8, 1, from: 1.1)
            .Effect("stars", Effects.Stars, 0.8));

    /// <summary>The star of a hit pops up and fades.</summary>
    public static Motion Bursting { get; } = Motion.Lasting(0.7).PopIn("", 0, 0.15).Fade("", (0.35, 1), (0.7, 0));

    /// <summary>
    /// Sets only the left arm and hand; the solved picture turns armRight, the gun arm, itself.
    /// </summary>
    public static Motion CopWaiting { get; } = Moves.Breathing(Stance.Rest.LeftArm(34, -104).Turn("handLeft", -20));

    /// <summary>
    /// Without a grip, as in the solved picture, null is passed on to HoldingPistol.
    /// </summary>
    public static Node Cop(Component? grip = null) => Cast.Cop.Named("figure").HoldingPistol(grip).Mirrored();

    /// <summary>
    /// Already scaled, so callers only place it. Falling hides "thief/held" at 0.14, just as its
    /// loose "bag" appears.
    /// </summary>
    public static Node Thief() => Cast.Thief.Named("thief").Scaled(ThiefSize).HoldingIn("holdRight", Prop("loot-bag").Named("held").At(0, -10));
}
