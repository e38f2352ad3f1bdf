/*
 * Animates a father, a mother and their son in two clips over the same Family group. Posing loops
 * until the son is tapped; Level14Ctrl then swaps in Growing, where he crouches, shoots up past
 * his parents and flexes while they start back.
 */
namespace Quibblix.Levels.L014;

static class BiggerFamilyClips
{
    /// <summary>
    /// Used in Posing and in the first 0.45 seconds of Growing, so the father keeps his bearing
    /// across the swap.
    /// </summary>
    static readonly Stance Proud = Stance.Rest.Arms(38, -84).Head(-3);
    static readonly Stance Muscles = Stance.Rest.Arms(88, 78).Wear(Face.Laughing);

    /// <summary>The parents are sure of themselves; their son waits.</summary>
    public static Clip Posing { get; } = new(Family, Motion.Loop(Moves.Idle.Length)
        .Play("mr", Moves.Breathing(Proud))
        .Play("mrs", Moves.Idle, from: -1.1)
        .Play("little", Moves.Idle, from: -0.5));

    /// <summary>He takes a deep breath and shoots up until he is just a little bigger than the rest.</summary>
    public static Clip Growing { get; } = new(() => Family().Holding(Accents()), Motion.Lasting(2)
        .Play("mr", Moves.Breathing(Proud), to: 0.45).Play("mr", Moves.Startle, from: 0.45)
        .Play("mrs", Moves.Startle, from: 0.5)
        .MoveX("mr", (0.45, 0), (0.8, -12, Ease.Out)).MoveX("mrs", (0.5, 0), (0.85, 12, Ease.Out))
        .Play("little", Act.Once((0, Stance.Rest), (0.25f, Stance.Rest.Crouch(30).Wear(Face.Straining)), (0.6f, Muscles)))
        .Scale("little", (0.25, 1), (0.85, 1.78, Ease.OutBack))
        .Swing("little/head", 5, 0.5, from: 0.9, to: 2)
        .Effect("dust", Effects.Dust, 0.25).Effect("sparkles", Effects.Sparkles, 0.7)
        .CueSound(0.25, Sounds.Grow, 0.8f, channel: 3));

    /// <summary>
    /// The motions find the figures by these names, and Level14Ctrl looks up a parent by the name
    /// of its tap zone, so the zones in the scene must match.
    /// </summary>
    static Node Family() => Group(
        (Cast.Boss with { Physique = Physique.Stout, Whiskers = Whiskers.Moustache }).Named("mr").At(-215, -385).Scaled(1.14f),
        (Cast.Woman with { Physique = Physique.Stout, Top = Tones.Red }).Named("mrs").At(215, -385).Scaled(1.08f).Mirrored(),
        (Cast.Boy with { Skin = Cast.Boss.Skin }).Named("little").At(0, -420).Scaled(0.9f));

    static Node[] Accents() => [Effects.Dust.Named("dust").At(0, -410), Effects.Sparkles.Named("sparkles").At(0, 150).Scaled(1.9f)];
}
