/*
 * Describes the two animated clips of the tug of war, the endless struggle and the win. Both are
 * built on Players, whose node names the motions use to find their targets, so a renamed node must
 * be renamed in the motions too. Gap sets the girls' distance here and also places the rival's
 * touch zone in the scene.
 */
namespace Quibblix.Levels.L004;

/// <summary>Both clips have their origin at the feet of the girl on the left.</summary>
static class TugOfWarClips
{
    public const float Gap = 300;

    static readonly Stance Heaving = Stance.Rest.Wear(Face.Straining).Turn("hips", 10).LeftLeg(6, 40, 24).RightLeg(18, 6, -14).Sink(8)
        .LeftArm(-64, -6).RightArm(26, 24);

    /// <summary>
    /// Static initialisers run from top to bottom, so Heaving must stay above this field, and this
    /// field above the clips that use it.
    /// </summary>
    static readonly Motion Tugging = Act.Loop(0.9f, Heaving, Heaving.Head(-6, 3).Turn("hips", 13));

    /// <summary>
    /// Two tugs of 0.9 seconds fill the loop of 1.8, so it repeats without a jump. Girls and rope
    /// sway by the same amount and period, which keeps the rope in their hands.
    /// </summary>
    public static Clip Deadlock { get; } = new(Players, Motion.Loop(1.8)
        .Play("left", Tugging).Play("right", Tugging).Sway("left", 8, 1.8).Sway("right", 8, 1.8).Sway("rope", 8, 1.8));

    /// <summary>The rope drops, and her rival sits down in the mud.</summary>
    public static Clip Victory { get; } = new(
        () => Players().Holding(Effects.Dust.Named("dust").At(Gap, 0), Effects.Stars.Named("stars").At(Gap, 300),
            Effects.Confetti.Named("confetti").At(40, 380)),
        Motion.Lasting(4)
            .Play("left", Tugging, 0, 0.3).Play("left", Moves.Cheer, 0.4).MoveX("left", (0.4, 0), (1, 30))
            .Play("right", Moves.Fall).Effect("dust", Effects.Dust, 0.6, 1.3).Effect("stars", Effects.Stars, 0.9)
            .MoveY("rope/span", (0.1, 0), (0.5, -112, Ease.In))
            .Hide("rope/endLeft", from: 0.45).Hide("rope/endRight", from: 0.45).Show("rope/endLeftLying", 0.45).Show("rope/endRightLying", 0.45)
            .Effect("confetti", Effects.Confetti, 0.7, 2.3)
            .CueSound(0.6, Sounds.Splat));

    static Node Players() => Group(
        Prop("rope").At(Gap / 2, 122),
        Cast.Girl.Named("left").Scaled(1.05f),
        (Cast.Schoolgirl with { Hair = Hair.Bob, HairColor = Tones.GingerHair, Skin = Tones.FairSkin })
            .Named("right").At(Gap, 0).Scaled(1.05f).Mirrored());
}
