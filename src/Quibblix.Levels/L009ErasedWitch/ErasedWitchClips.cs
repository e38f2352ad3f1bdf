/*
 * Defines the witch's looks, the scene's idle motions and the two clips of the level. Gloating
 * loops until the answer, then Level09Ctrl swaps in Vanishing. Both clips get their people from
 * Figures, so the witch and the boy stand in the same places when the swap comes. The hat on her
 * head goes with her, so Vanishing holds a second one, named left, which appears at 1.2 as her
 * width reaches nothing and drops 415 to the ground by 2.2.
 */
namespace Quibblix.Levels.L009;

static class ErasedWitchClips
{
    static readonly Person Witch = Cast.Woman with
    {
        Skin = "#9BD77A",
        Hair = Hair.Long,
        HairColor = "#F2743B",
        Outfit = Outfit.Dress,
        Top = "#6A49C2",
        Shoes = "#3B2A4A",
        Face = Face.Sly,
    };

    /// <summary>
    /// Gloating swings between this stance and a variation of it, so a change here alters both ends
    /// of the gesture.
    /// </summary>
    static readonly Stance Casting = Stance.Rest.RightArm(95, 30).LeftArm(50, 70).Lean(5);

    public static Motion Bubbling { get; } = Motion.Loop(1.6).Bob("bubbles", 9, 1.6).Pulse("fire", 0.1, 0.4);

    /// <summary>
    /// Both periods divide the loop (2 × 1.5 and 3 × 1), so the bats do not jump when it starts
    /// over.
    /// </summary>
    public static Motion Bats { get; } = Motion.Loop(3).Bob("bat1", 14, 1.5).Bob("bat2", 10, 1, phase: 0.3);

    /// <summary>She works on her spell, and the boy knows whom it is for.</summary>
    public static Clip Gloating { get; } = new(Figures, Motion.Loop(3)
        .Play("witch", Act.Loop(1.5f, Casting, Casting.RightArm(120, 10).LeftArm(70, 50).Lean(-3)))
        .Face("witch", Face.Laughing, 0).Face("witch", Face.Sly, 1.2)
        .Play("boy", Moves.Breathing(Stance.Rest.Arms(20, -130))).Sway("boy", 2, 0.15));

    /// <summary>She flickers, spins away to nothing, and only her hat comes down again.</summary>
    public static Clip Vanishing { get; } = new(
        () => Figures().Holding(Prop("witch-hat").Named("left").At(140, 110).Mirrored(),
            Effects.Dust.Named("dust").At(140, -130).Scaled(2.4f), Effects.Sparkles.Named("sparkles").At(140, -110).Scaled(1.6f)),
        Motion.Lasting(3.5)
            .Play("witch", Moves.Startle).Fade("witch", (0.3, 1), (0.4, 0.3), (0.5, 1), (0.6, 0.3), (0.7, 1))
            .ScaleX("witch", (0.7, 1), (0.85, -1), (1, 0.8), (1.12, -0.6), (1.25, 0)).Hide("witch", from: 1.25)
            .Effect("dust", Effects.Dust, 1.1).Effect("sparkles", Effects.Sparkles, 1.2)
            .Show("left", 1.2).MoveY("left", (1.4, 0), (2.2, -415, Ease.In)).Swing("left", 14, 0.5, 1.3, 2.2).Squash("left", at: 2.2)
            .Face("boy", Face.Surprised, 0.4).Play("boy", Moves.Cheer, 1.6)
            .CueSound(0.7, Sounds.Spin, 0.8f, channel: 3)
            .CueSound(1.7, Sounds.Child.Cheer, channel: 1));

    /// <summary>
    /// The names witch and boy are what the motions above, and the Figure calls in the scene and in
    /// Level09Ctrl, look for.
    /// </summary>
    static Node Figures() => Group(
        Witch.Named("witch").At(140, -325).Scaled(1.1f).Mirrored()
            .HoldingIn("head", Prop("witch-hat").At(0, 112)).HoldingIn("head", Prop("witch-nose").At(10, 44)),
        (Cast.Boy with { Face = Face.Afraid }).Named("boy").At(-250, -350));
}
