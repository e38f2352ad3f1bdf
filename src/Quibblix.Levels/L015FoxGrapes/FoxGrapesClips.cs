/*
 * Holds the fox's two clips and the vine's shudder. FoxGrapesScene shows Longing and keeps
 * Feasting waiting; its stick script receives both videos.
 */
namespace Quibblix.Levels.L015;

static class FoxGrapesClips
{
    static readonly Stance Gazing = Stance.Rest.Head(-12);

    public static Motion Shudder { get; } = Motion.Lasting(0.3).Sway("crown", 6, 0.15, to: 0.3);

    /// <summary>He jumps for the grapes, in vain.</summary>
    public static Clip Longing { get; } = new(Fox, Motion.Loop(3.2)
        .Play("", Act.Loop(1.6f, Gazing, Gazing.Turn("tail", 12).Head(-16))).Play("", AnimalMoves.Hop, 1.6, 2.4).Show("mouth", 1.7, 2.2));

    /// <summary>
    /// The grapes pop in at 0.7, together with the chewing sound, just after Eat begins at 0.6.
    /// </summary>
    public static Clip Feasting { get; } = new(
        () => Group(Fox().Named("fox").HoldingIn("head", Prop("grapes").At(14, -34).Scaled(0.55f)),
            Effects.Hearts.Named("love").At(40, 320)),
        Motion.Lasting(4).Play("fox", AnimalMoves.Startle, 0, 0.6).PopIn("fox/grapes", 0.7)
            .Play("fox", AnimalMoves.Eat, 0.6, 1.6).Play("fox", AnimalMoves.Happy, 1.6).Effect("love", Effects.Hearts, 1.2)
            .CueSound(0.7, Sounds.Chew));

    static Node Fox() => Cast.Fox.ToNode().Scaled(1.55f);
}
