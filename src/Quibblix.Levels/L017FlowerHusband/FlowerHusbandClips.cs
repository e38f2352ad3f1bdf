/*
 * Builds the clips of the sulking wife and her husband from shared helpers, so that size and part
 * names stay the same when one clip replaces another. The scene starts with Sulking and
 * Hesitating, shows EmptyHanded while the loose rose is away from his hand, and ends with
 * Together. RoseInHand is measured on a still of Hesitating, so the loose flower keeps lying over
 * the drawn one if his pose changes.
 */
namespace Quibblix.Levels.L017;

static class FlowerHusbandClips
{
    const float Size = 1.12f;

    static readonly Stance Offering = Stance.Rest.RightArm(52, 34);
    static readonly Stance Swooning = Stance.Rest.Arms(18, -112).Head(-7).Wear(Face.InLove);
    /// <summary>
    /// The drops have faded out by 0.6, so their jump from -22 back to 8 is not seen when the loop
    /// starts again.
    /// </summary>
    static readonly Motion Drizzle = Motion.Loop(0.6).MoveY("drops", (0, 8), (0.6, -22, Ease.Linear)).Fade("drops", (0.3, 1), (0.6, 0));

    /// <summary>She stands under her own little rain cloud.</summary>
    public static Clip Sulking { get; } = new(() => Group(Wife(), Cloud()), Motion.Loop(2.4)
        .Play("wife", Moves.Sulk).Play("cloud", Drizzle).Bob("cloud", 5, 2.4));

    public static Clip Hesitating { get; } = new(() => Husband(withRose: true), Moves.Breathing(Offering));

    /// <summary>
    /// Keeps the Offering pose of Hesitating, so that only the rose and his face change when one is
    /// shown for the other.
    /// </summary>
    public static Clip EmptyHanded { get; } = new(() => Husband(withRose: false), Moves.Breathing(Offering.Wear(Face.Surprised)));

    /// <summary>He steps up with the rose, her cloud bursts, and they meet in the middle.</summary>
    public static Clip Together { get; } = new(
        () => Group(Wife(), Cloud(), Husband(withRose: true).At(300, 0),
            Effects.Dust.Named("poof").At(0, 540), Effects.Hearts.Named("love").At(190, 420).Scaled(1.5f)),
        Motion.Lasting(2)
            .Play("husband", Moves.Breathing(Stance.Rest.RightArm(26, 46).Wear(Face.Happy)))
            .Leap("husband", 0, 0.35, height: 30, x: 45).Squash("husband", at: 0.33, share: 0.08)
            .Play("wife", Moves.Sulk, to: 0.1).Play("wife", Moves.Startle, 0.1, 0.5).Play("wife", Moves.Breathing(Swooning), from: 0.5)
            .Leap("wife", 0.6, 0.95, height: 46, x: 35).Squash("wife", at: 0.93, share: 0.08).Swing("wife/body", 4, 0.9, from: 1)
            .Face("husband", Face.InLove, 0.9)
            .PopOut("cloud", 0.15).Effect("poof", Effects.Dust, 0.35).Effect("love", Effects.Hearts, 0.7)
            .CueSound(0.7, Sounds.Love, 0.8f));

    /// <summary>Where he holds the rose, measured from his feet.</summary>
    public static Vector2 RoseInHand => Hesitating.Still(0)["rose"].StagePosition;

    static Node Wife() => (Cast.Woman with { Face = Face.Sad }).Named("wife").Scaled(Size);

    /// <summary>How high her cloud hangs above her feet.</summary>
    public const float CloudHeight = 570;

    static Node Cloud() => Prop("rain-cloud").Named("cloud").At(0, CloudHeight);

    /// <summary>
    /// The rose inherits his scale, and 1 / Size cancels it: 1.12 times 1 / 1.12 is 1, the size of
    /// the loose flower in the scene.
    /// </summary>
    static Node Husband(bool withRose) => Cast.Man.Named("husband").Scaled(Size).Mirrored()
        .HoldingIn("holdRight", withRose ? [Prop("rose").Turned(-96).Scaled(1 / Size)] : []);
}
