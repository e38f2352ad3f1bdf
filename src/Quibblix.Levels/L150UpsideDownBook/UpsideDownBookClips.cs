namespace Quibblix.Levels.L150;

static class UpsideDownBookClips
{
    /// <summary>Grandpa's deckchair and parasol, the sandcastle and the gull.</summary>
    public static readonly Vector2 Chair = new(64, -436), Grandpa = new(78, -420), Parasol = new(-96, -318), Castle = new(-222, -432),
        Gull = new(268, -428);

    /// <summary>How high the book must be lifted before it can be flipped, on the stage.</summary>
    public const float FlipHeight = 96;

    const float Size = 1.08f;

    static readonly Stance Reading = Stance.Rest.Sink(41).LeftLeg(80, 68).RightLeg(84, 94).Arms(20, -120).Head(8).Look(0, -5);
    static readonly Stance EmptyHanded = Stance.Rest.Sink(41).LeftLeg(80, 68).RightLeg(84, 94).Arms(36, -70).Head(-6);

    /// <summary>He frowns at his book, turns his head this way and that, and wonders.</summary>
    public static Clip Puzzling { get; } = new(
        () => Group(Reader(book: true), Effects.Question.Named("wonder").At(Grandpa + new Vector2(90, 440))),
        Motion.Loop(3.2)
            .Play("grandpa", Moves.Breathing(Reading.Wear(Face.Thinking)))
            .Turn("grandpa/head", (0, 0), (0.8, 12, Ease.Smooth), (1.6, 12), (2.4, -8, Ease.Smooth), (3.2, 0, Ease.Smooth))
            .Effect("wonder", Effects.Question).Bob("wonder", 8, 1.6));

    /// <summary>The book has gone from his hands: he stares after it.</summary>
    public static Clip Startled { get; } = new(() => Group(Reader(book: false)), Motion.Loop(1.6)
        .Play("grandpa", Moves.Breathing(EmptyHanded.Wear(Face.Surprised))).Turn("grandpa/head", (0, 8), (0.8, 4), (1.6, 8)));

    /// <summary>The right way up at last: he reads, nods and laughs, and music floats up.</summary>
    public static Clip Delighted { get; } = new(
        () => Group(Reader(book: true, rightWayUp: true), Effects.Notes.Named("tune").At(Grandpa + new Vector2(110, 420))),
        Motion.Lasting(3)
            .Play("grandpa", Moves.Breathing(Reading.Wear(Face.Laughing)))
            .Turn("grandpa/head", (0, 0), (0.3, -6), (0.6, 4), (0.9, -6), (1.2, 4), (1.5, 0))
            .Effect("tune", Effects.Notes, 0.3));

    /// <summary>Lifted high, the book hovers and glints, waiting to be flipped.</summary>
    public static Motion Hovering { get; } = Motion.Loop(1.2).Bob("", 8, 1.2).Turn("", (0, -4), (0.6, 4, Ease.Smooth), (1.2, -4, Ease.Smooth));

    /// <summary>Held away from its middle, the book stays in his grip: it only shakes in his hands.</summary>
    public static Motion Gripped { get; } = Reactions.Shudder(3, seconds: 0.3);

    /// <summary>Where the book is while he reads, and how it is turned.</summary>
    public static Vector2 BookInHands => Puzzling.Still(1.6)["book"].StagePosition;

    public static Node Book() => Prop("book").Named("book");

    /// <summary>How big the book is in his hands.</summary>
    public static float BookSize => Puzzling.Still(1.6)["book"].StageScale.X;

    static Node Reader(bool book, bool rightWayUp = false) =>
        (Cast.Grandpa with { Eyewear = Eyewear.Glasses, Hat = Hat.Straw, Top = Tones.Teal, Outfit = Outfit.Shorts, Shoes = null })
            .Named("grandpa").At(Grandpa).Scaled(Size)
            .HoldingIn("body", book ? [Book().At(0, 96).Scaled(0.86f).Turned(rightWayUp ? 180 : 0)] : []);

    /// <summary>A gull, white and grey.</summary>
    public static Animal Seagull { get; } = new(Art.Recoloured("cast-bird", [("#45B0F0", "#F4F6FA"), ("#2C86C7", "#A9B3C6"), ("#FFE9A8", "#FFFFFF")]));
}
