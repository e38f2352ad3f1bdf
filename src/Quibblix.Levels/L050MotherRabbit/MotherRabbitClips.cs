namespace Quibblix.Levels.L050;

static class MotherRabbitClips
{
    public const float MotherSize = 1.7f, BabySize = 0.85f;

    /// <summary>Her feet at the start, with her baby hiding right behind her.</summary>
    public static readonly Vector2 Home = new(70, -405), Hideout = new(88, -408);

    /// <summary>Where she is set down, facing the baby.</summary>
    public static readonly Vector2 Landing = new(-165, -415);

    /// <summary>The middle of her ears, from her feet: where she is held up.</summary>
    public static readonly Vector2 Ears = new(51, 306);

    static readonly Stance Peering = Stance.Rest.Head(-14).Stretch(1.05f).Turn("earNear", -10).Turn("earFar", -6);
    static readonly Stance Sniffing = Stance.Rest.Head(12, 6).Lean(8).Turn("earNear", 14).Turn("earFar", 10);
    static readonly Stance Wide = Stance.Rest.Choose("eyes", "eyesWide");
    static readonly Stance Glad = Stance.Rest.Choose("eyes", "eyesSmiling").Show("mouth");

    /// <summary>She peers up, sniffs the ground and listens, ears turning, for her baby.</summary>
    public static Clip Searching { get; } = new(
        () => Group(Prop("peeking-ears").Named("peek").At(-84, 112), Mother().Scaled(MotherSize)),
        Motion.Loop(3.2)
            .Play("mother", Act.Loop(3.2f,
                (0, Stance.Rest), (0.45f, Peering), (1.1f, Peering.Head(-10).Turn("earNear", 8)), (1.5f, Stance.Rest),
                (1.95f, Sniffing), (2.35f, Sniffing.Head(16, 8)), (2.8f, Stance.Rest.Turn("earNear", 10)),
                (2.9f, Stance.Rest.Scale("eyes", 1, 0.15f))))
            // The baby's ear tips, over her back, copy her every move.
            .MoveY("peek", (0, -40), (0.45, 0, Ease.OutBack), (1.5, 0), (1.7, -50, Ease.In), (2.6, -50), (2.8, -14, Ease.Out), (3.2, -40))
            .Turn("peek/near", (0.5, 0), (0.6, 14), (0.75, 0)).Turn("peek/far", (2.8, 0), (2.9, -12), (3.05, 0)));

    /// <summary>Held up by her ears she kicks and swings, wide-eyed, and then sees who was behind her.</summary>
    public static Clip Dangling { get; } = new(
        () => Group(Group("hang", Mother().At(-Ears / MotherSize)).At(Ears / MotherSize)).Scaled(MotherSize),
        Motion.Loop(0.8)
            .Play("mother", Act.Loop(0.4f, Kicking(1), Kicking(-1)))
            .Swing("hang", 7, 1.6).Fade("mother/shadow", (0, 0)));

    /// <summary>Set down, she bounces for joy beside her baby, hearts and all.</summary>
    public static Clip Rejoicing { get; } = new(
        () => Group(Mother().Scaled(MotherSize), Effects.Hearts.Named("love").At(150, 380).Scaled(1.4f)),
        Motion.Lasting(3.4)
            .Play("mother", Act.Once((0, Wide.Stretch(1.08f)), (0.12f, Wide.Stretch(0.84f)), (0.35f, Glad)), to: 0.6)
            .Play("mother", AnimalMoves.Happy, from: 0.6)
            .Effect("love", Effects.Hearts, 0.5)
            .CueSound(0.15, Sounds.Thump, 0.5f, channel: 3)
            .CueSound(0.6, Sounds.Woman.Laugh, 0.8f, channel: 1));

    /// <summary>Caught out, the baby jumps, then giggles at the trick it played.</summary>
    public static Clip Giggling { get; } = new(
        () => Group(Baby().Scaled(BabySize), Effects.Sparkles.Named("caught").At(0, 230).Scaled(1.2f)),
        Motion.Lasting(3)
            .Play("baby", AnimalMoves.Startle, to: 0.7)
            .Effect("caught", Effects.Sparkles, 0.1, 1.2)
            .Play("baby", AnimalMoves.Happy, from: 0.7));

    /// <summary>Jumps a little, mouth open; someone touched her.</summary>
    public static Motion Refusing { get; } = Motion.Lasting(0.7).Swing("head", 9, 0.25, to: 0.7).Swing("earNear", 12, 0.3, to: 0.7);

    /// <summary>The ears flick at a touch.</summary>
    public static Motion Flicking { get; } = Motion.Lasting(0.5).Turn("earNear", (0, 0), (0.12, -22, Ease.Out), (0.5, 0))
        .Turn("earFar", (0.05, 0), (0.18, -16, Ease.Out), (0.5, 0));

    public static Node Mother() => Cast.Rabbit.Named("mother");

    /// <summary>Her baby: like her, only smaller, with a rosier nose.</summary>
    public static Node Baby() => new Animal(Art.Recoloured("cast-rabbit", [("#FF9DB5", "#FF7FA8")])).Named("baby");

    static Stance Kicking(int side) => Wide.Show("mouth").Turn("legFrontNear", 24 * side).Turn("legBackNear", -30 * side)
        .Turn("legFrontFar", -18 * side).Turn("tail", 16 * side).Stretch(1.06f);
}
