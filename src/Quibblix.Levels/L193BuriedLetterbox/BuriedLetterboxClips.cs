namespace Quibblix.Levels.L193;

static class BuriedLetterboxClips
{
    /// <summary>Where the heap, the letterbox under it, the shovel, the snowman and the boy stand.</summary>
    public static readonly Vector2 Heap = new(-112, -372), Letterbox = new(-42, -366), Shovel = new(-292, -350),
        Snowman = new(92, -232), Boy = new(228, -424);

    /// <summary>How much bigger than drawn the heap and the shovel are.</summary>
    public const float HeapSize = 1.22f, ShovelSize = 1.12f;

    /// <summary>The cottage behind the yard.</summary>
    public static readonly Vector2 Cottage = new(-168, -150);

    /// <summary>Where the shovel is stuck in the snow once the heap is dug away, and where the letterbox stands when it is his.</summary>
    public static readonly Vector2 ShovelPos = new(-300, -392), AtHisFeet = new(84, -412);

    /// <summary>Where he holds the gift, from his feet.</summary>
    public static readonly Vector2 InHisHands = new(-6, 150);

    const float Size = 1.22f;

    static readonly Stance Wondering = Stance.Rest.Wear(Face.Thinking).Arms(-6, 40).Head(-4).Look(-3);
    static readonly Stance Holding = Stance.Rest.Wear(Face.Happy).Arms(56, 70);

    /// <summary>He waits in the cold, shuffling and wondering where his surprise can be.</summary>
    public static Clip Waiting { get; } = new(Lad, Act.Loop(2.6f, (0, Wondering), (0.9f, Wondering.Head(4).Look(3)),
        (1.5f, Wondering.Arms(10, 60).Lift(4)), (2f, Wondering)));

    /// <summary>He takes the gift, hugs it and jumps for joy.</summary>
    public static Clip Delighted { get; } = new(
        () => Group(Lad().HoldingIn("holdRight", Prop("L139SantasHat/Art/present").Named("gift").At(-40, 30).Scaled(0.62f)),
            Effects.Confetti.Named("joy").At(0, 420), Effects.Hearts.Named("love").At(-40, 330)),
        Motion.Lasting(3)
            .Play("boy", Act.Once((0, Holding.Wear(Face.Surprised)), (0.3f, Holding.Wear(Face.Laughing).Head(-6)),
                (0.6f, Holding.Crouch(20)), (0.85f, Holding.Wear(Face.Laughing).Lift(70).Arms(80, 50)), (1.1f, Holding.Crouch(10)),
                (1.4f, Holding.Wear(Face.InLove)), (3f, Holding.Wear(Face.InLove).Head(6))))
            .Effect("joy", Effects.Confetti, 0.85).Effect("love", Effects.Hearts, 1.4)
            .CueSound(0.8, Sounds.Child.Cheer, 0.8f, channel: 3));

    /// <summary>The letterbox rattles as he shakes it, and its flag flies up.</summary>
    public static Motion Shaking { get; } = Motion.Lasting(1.2).Curve("", Trait.Turn, time => 7 * MathF.Sin(time * 38) * (1 - time / 1.4f))
        .Turn("flag", (0, 0), (0.3, -80, Ease.OutBack), (1.2, -80));

    /// <summary>Its door swings open on its hinge.</summary>
    public static Motion Opening { get; } = Motion.Lasting(0.5).ScaleX("door", (0, 1), (0.35, -0.4, Ease.OutBack), (0.5, -0.35))
        .Turn("flag", (0, -80), (0.5, -80));

    /// <summary>A tap on the snowman: it slumps a little, melting.</summary>
    public static Motion Melting { get; } = Motion.Lasting(1.2).ScaleY("", (0, 1), (0.25, 0.92), (0.9, 0.95), (1.2, 1))
        .Turn("head", (0, 0), (0.3, 8), (0.9, 6), (1.2, 0)).Turn("armLeft", (0, 0), (0.3, -18), (1.2, 0)).Turn("armRight", (0, 0), (0.3, 18), (1.2, 0));

    /// <summary>He shivers and shrugs: he cannot see anything for him.</summary>
    public static Motion Shrugging => Moves.Shrug;

    public static Node Lad() => (Cast.Boy with
    {
        Outfit = Outfit.Coat,
        Top = Tones.Teal,
        Hat = Hat.Beanie,
        HatColor = Tones.Orange,
        Accessory = Accessory.Scarf,
        Accent = Tones.Red
    }).Named("boy").Scaled(Size).Mirrored();
}
