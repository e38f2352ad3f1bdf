/*
 * Defines the girl's and the frog's clips and the nodes for rain and gloom. Fanning and Hiding
 * show the dry weather; Level13Ctrl swaps in Croaking and then Dancing once the long press has
 * brought rain. Peeping is the frog's answer to a tap.
 */
namespace Quibblix.Levels.L013;

static class RainFrogClips
{
    /// <summary>
    /// Both the distance between bands and the length of one fall. After 0.3 seconds a band has
    /// reached the place of the one below, so the jump back to the start is not seen. The eight
    /// bands start from -660 to 880.
    /// </summary>
    const float RainBand = 220;

    static readonly Stance Wilting = Stance.Rest.Wear(Face.Sad).LeftArm(-6).Head(5, 3);
    static readonly Motion Falling = Motion.Loop(0.3).MoveY("", (0, 0), (0.3, -RainBand, Ease.Linear));

    public static Clip Fanning { get; } = new(
        () => Girl().HoldingIn("holdRight", Prop("fan").Turned(-150)).HoldingIn("head", Effects.Sweat.Playing().At(-56, 100)),
        Motion.Loop(1.8).Play("", Act.Loop(0.45f, Wilting.RightArm(48, 44), Wilting.RightArm(52, 72).Turn("handRight", 14))));

    /// <summary>
    /// The splash and its sound both start at 0.75, within the jump that ends at 1.1, and have to
    /// be moved together.
    /// </summary>
    public static Clip Dancing { get; } = new(() => Group(Girl().Named("girl"), Effects.Splash.Named("splash")), Motion.Lasting(4)
        .Play("girl", Moves.Jump, 0, 1.1).Face("girl", Face.Laughing).Play("girl", Moves.Dance, 1.1)
        .Effect("splash", Effects.Splash, 0.75, 1.5).CueSound(0.75, Sounds.Splash, 0.6f, channel: 3));

    public static Clip Hiding { get; } = new(
        () => Prop("frog"), Motion.Loop(3).Bob("head", 2, 1.5).ScaleY("eyes", (2.4, 1), (2.5, 0.15), (2.6, 1)));

    /// <summary>It puffs its throat a little and peers up at the sky.</summary>
    public static Motion Peeping { get; } = Motion.Lasting(0.6)
        .Show("throat", 0, 0.45).Scale("throat", (0, 0.3), (0.2, 0.7, Ease.OutBack), (0.45, 0.3)).MoveY("eyes", (0, 0), (0.15, 6), (0.6, 0));

    public static Clip Croaking { get; } = new(() => Prop("frog").Holding(Effects.Notes.Playing().At(0, 180)), Motion.Loop(0.7)
        .Show("throat").Scale("throat", (0, 0.4), (0.3, 1.25, Ease.OutBack), (0.7, 0.4)).Show("mouth", 0.25, 0.55)
        .MoveY("head", (0, 0), (0.3, 8), (0.7, 0)).Squash("figure", at: 0, share: 0.1, seconds: 0.3));

    /// <summary>Bands of drops that each fall into the place of the next.</summary>
    public static Node Rain() => Group(Enumerable.Range(-3, 8).Select(band => Prop("drops").At(0, band * RainBand))).Looping(Falling);

    public static Node Gloom() => Slab(Screen.Width, Screen.Height, new(0x45, 0x57, 0x9E, 0x50));

    static Node Girl() => Cast.Girl.ToNode().Scaled(1.25f);
}
