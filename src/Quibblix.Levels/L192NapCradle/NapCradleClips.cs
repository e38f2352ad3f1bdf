namespace Quibblix.Levels.L192;

static class NapCradleClips
{
    public const float BabySize = 1.55f, CradleSize = 1.25f, FoldedSize = 1.15f;

    static readonly Stance Sobbing = Stance.Rest.Wear(Face.Crying).Arms(30, 70).Head(6, -4);
    static readonly Stance Rubbing = Stance.Rest.Wear(Face.Crying).Arms(120, 130).Head(-4, 4);
    static readonly Stance Howling = Stance.Rest.Wear(Face.Crying).Arms(150, 40).Head(14).Lean(-6);

    /// <summary>He sits on the rug, rubs his eyes and sobs: he is tired, not hurt.</summary>
    public static Clip Crying { get; } = new(() => Group(Baby(), Effects.Tears.Named("tears").At(10, 190)),
        Motion.Loop(1.8).Play("baby", Moves.SitOnGround).Play("baby", Act.Loop(1.8f, Sobbing, Rubbing, Sobbing.Lift(4)))
            .Effect("tears", Effects.Tears));

    /// <summary>Taken from his duck, he howls and kicks.</summary>
    public static Clip Wailing { get; } = new(() => Group(Baby(), Effects.Tears.Named("tears").At(10, 190), Effects.Anger.Named("fuss").At(70, 230)),
        Motion.Lasting(2.2).Play("baby", Moves.SitOnGround)
            .Play("baby", Act.Once((0, Sobbing), (0.2f, Howling), (0.6f, Howling.Arms(160, 60)), (1f, Howling), (1.4f, Howling.Arms(160, 60)),
                (2.2f, Sobbing)))
            .Sway("baby", 6, 0.2, 0, 1.8).Effect("tears", Effects.Tears).Effect("fuss", Effects.Anger, 0.2, 1.9));

    /// <summary>In the cradle at last: it rocks, he stops crying, yawns once and falls asleep.</summary>
    public static Clip Asleep { get; } = new(() => Group(Group("cradle", Prop("cradle-back"),
                Cast.Baby.Named("baby").Turned(90).Scaled(0.72f).At(72, 184),
                Prop("cradle-blanket"), Prop("cradle-front")).Scaled(CradleSize),
            Effects.Zzz.Named("zzz").At(-90, 300)),
        Motion.Lasting(6).Swing("cradle", 3, 2.4).Bob("cradle/baby", 3, 2.4)
            .Face("cradle/baby", Face.Crying).Face("cradle/baby", Face.Surprised, 0.5).Face("cradle/baby", Face.Calm, 1)
            .Face("cradle/baby", Face.Asleep, 1.9).Effect("zzz", Effects.Zzz, 2.2)
            .CueSound(1.1, Sounds.Baby.Yawn, 0.6f));

    /// <summary>Open, the cradle springs up on its stand, ready for him.</summary>
    public static Motion Unfolding { get; } = Motion.Lasting(0.5).Scale("", (0, 0.4), (0.45, 1, Ease.OutBack));

    static Node Baby() => Cast.Baby.Named("baby").Scaled(BabySize);

    public static Node OpenCradle() => Group(Prop("cradle-back"), Prop("cradle-front")).Scaled(CradleSize);
}
