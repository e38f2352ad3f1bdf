/*
 * Builds the clips of level 27: the women and the baby each have one for before the teddy falls
 * and one for after, and the teddy has its own. A clip pairs a function that builds its figures
 * with a motion that addresses them by name, so the names in Women, Baby and Places must match the
 * strings in the motions. DragDoll swaps both later clips in together, and their timings rely on
 * that.
 */
namespace Quibblix.Levels.L027;

static class TeddyMotherClips
{
    /// <summary>
    /// The mother's run in Rescuing takes her 205 below this line, to -420, close to the baby's
    /// seat at -440.
    /// </summary>
    const float Floor = -215, BabySize = 1.2f;

    /// <summary>Where each woman stands, by her name in the casts.</summary>
    public static readonly (string Name, Vector2 Place)[] Places =
        [("neighbour", new(-235, Floor)), ("friend", new(0, Floor)), ("mother", new(235, Floor))];

    /// <summary>
    /// Must stay above the motions and clips that read it: static initialisers run in textual
    /// order, so below them it would still be unset.
    /// </summary>
    static readonly Stance Seated = Stance.Rest.Sink(100).Lift(22).Scale("shadow", 1.3f, 1).LeftLeg(84, 4).RightLeg(98, 16);
    static readonly Stance Deafened = Stance.Rest.Arms(104, 82).Head(0, 6).Wear(Face.Straining);
    /// <summary>
    /// Rescuing hides this pose's right arm at 2.15, just as Crying reveals its cradling-arm, which
    /// comes after the baby in its group and so lies in front of him. Change both times together.
    /// </summary>
    static readonly Stance Cuddling = Stance.Rest.RightArm(30, 16).LeftArm(38, -84).Head(4).Wear(Face.Laughing);

    static readonly Motion Bawling = Act.Loop(0.4f,
        Seated.Wear(Face.Crying).Arms(110, 30).Head(-8).Stretch(1.04f), Seated.Arms(60, 20).Head(-2, 4).Stretch(0.96f));

    public static Clip Visiting { get; } = new(Women, Motion.Loop(Moves.Idle.Length)
        .Play("neighbour", Moves.Breathing(Stance.Rest.Arms(38, -84)))
        .Play("friend", Moves.Idle, from: -1.1)
        .Play("mother", Moves.Breathing(Stance.Rest.Arms(-8, -50)), from: -0.5));

    /// <summary>Two of the women stop their ears. The third runs to him.</summary>
    public static Clip Rescuing { get; } = new(
        () => Women().Holding(
            Effects.Exclamation.Named("alarm").At(235, 250), Effects.Hearts.Named("love").At(215, 90).Scaled(1.3f)),
        Motion.Lasting(4)
            .Play("neighbour", Moves.Breathing(Deafened), 0.4, 2.4).Play("neighbour", Moves.Shrug, 2.4)
            .Play("friend", Moves.Breathing(Deafened), 0.5, 2.4).Play("friend", Moves.Clap, 2.4)
            .MoveX("friend", (0.5, 0), (1, -50))
            .Play("mother", Moves.Startle, 0.3, 1).Play("mother", Moves.Run, 1, 1.7).Play("mother", Moves.Breathing(Cuddling), 1.7)
            .Move("mother", (1, 0, 0), (1.7, -30, -205)).Scale("mother", (1, 1), (1.7, 1.08)).Squash("mother", at: 2.2, share: 0.07)
            .Hide("mother/armRight", 2.15)
            .Effect("alarm", Effects.Exclamation, 0.3).PopOut("alarm", 1).Effect("love", Effects.Hearts, 2.2)
            .CueSound(2.2, Sounds.Love, 0.8f, channel: 3));

    /// <summary>
    /// The right arm has the same 52, 20 with which Crying opens, so it does not jump when the
    /// clips are swapped.
    /// </summary>
    public static Clip Playing { get; } = new(Baby, Moves.Breathing(Seated.RightArm(52, 20).LeftArm(30).Wear(Face.Happy)));

    /// <summary>He finds his hand empty, bawls, and is swept up into his mother's arms.</summary>
    public static Clip Crying { get; } = new(
        () => Group(Baby().HoldingIn("head", Effects.Tears.Named("tears").At(7, 56)), Prop("cradling-arm").At(262, 262)),
        Motion.Lasting(4)
            .Play("baby", Moves.Breathing(Seated.RightArm(52, 20).Wear(Face.Surprised)), to: 0.25).Play("baby", Bawling, 0.25, 2)
            .Play("baby", Moves.Breathing(Seated.RightArm(96, 20).LeftArm(50, 30).Head(5).Wear(Face.Laughing)), 2)
            .Effect("tears", Effects.Tears, 0.25).Hide("tears", 2)
            .Leap("baby", 1.8, 2.2, height: 60, x: 196, y: 196).Scale("baby", (1.8, 1), (2.2, 0.85)).Hide("baby/shadow", 1.8)
            .Hide("cradling-arm", 0, 2.15)
            .CueSound(2.2, Sounds.Baby.Giggle, 0.8f));

    /// <summary>A touch makes him giggle and rock, his teddy held fast.</summary>
    public static Motion Tickled { get; } = Motion.Lasting(0.9).Face("", Face.Laughing, 0)
        .Turn("head", (0, 0), (0.2, 9), (0.45, -6), (0.7, 4), (0.9, 0)).Squash("", at: 0.05, share: 0.06);

    public static Clip Teddy { get; } = new(() => Prop("teddy"), Motion.Loop(1.6).Bob("", 4, 1.6));

    static Node Women() => Group(
        (Cast.Teacher with { Skin = Tones.FairSkin }).Named(Places[0].Name).At(Places[0].Place),
        Cast.Woman.Named(Places[1].Name).At(Places[1].Place),
        (Cast.Woman with { Skin = Tones.PeachSkin, Hair = Hair.Bob, HairColor = Tones.BrownHair, Top = Tones.Violet })
            .Named(Places[2].Name).At(Places[2].Place).Mirrored());

    /// <summary>
    /// Stays at its clip's origin, since the scene seats the whole video: with the seat at -118,
    /// -440, the cradling arm's 262, 262 comes to 144, -178 on the stage.
    /// </summary>
    static Node Baby() => Cast.Baby.Named("baby").Scaled(BabySize);
}
