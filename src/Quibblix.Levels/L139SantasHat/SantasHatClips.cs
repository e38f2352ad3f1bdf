namespace Quibblix.Levels.L139;

static class SantasHatClips
{
    public const float SantaSize = 1.05f, HatSize = 0.86f, RabbitSize = 1.15f, CowSize = 0.82f;

    /// <summary>Where the hat sits on his head, from his feet, and so where it comes back to whenever it is let go.</summary>
    public static readonly Vector2 OnHisHead = new(6, 392);

    static readonly Stance Puzzled = Stance.Rest.Wear(Face.Thinking).RightArm(150, 130).LeftArm(20, -40).Head(6, -4);
    static readonly Stance Sorry = Stance.Rest.Wear(Face.Sad).Arms(40, 30).Head(-6, 6);
    static readonly Stance Startled = Stance.Rest.Wear(Face.Surprised).Arms(60, 50).Head(12).Lean(-3);

    /// <summary>He counts his sack over in his head: one gift, two friends. He scratches his hat and spreads his hands.</summary>
    public static Clip Puzzling { get; } = new(() => Group(Santa(withHat: true)),
        Motion.Loop(4.4).Play("santa", Act.Loop(4.4f, Puzzled, Puzzled.Lift(4).Look(8), Sorry, Sorry.Look(-8))));

    /// <summary>Hatless all at once: his bald head shines in the moonlight and he looks up after his hat.</summary>
    public static Clip Bareheaded { get; } = new(() => Group(Santa(withHat: false)),
        Motion.Loop(1.8).Play("santa", Moves.Breathing(Startled)));

    /// <summary>The hat back on, he laughs at himself, holding his belly: the gift was with him all along.</summary>
    public static Clip Jolly { get; } = new(() => Group(Santa(withHat: true)),
        Motion.Lasting(3.2)
            .Play("santa", Act.Once((0, Startled), (0.35f, Stance.Rest.Wear(Face.Laughing).Arms(20, 60).Lean(6))), to: 0.5)
            .Play("santa", Moves.Laugh, from: 0.5));

    /// <summary>No gift for him: the little rabbit droops his ears and sighs.</summary>
    public static Clip Waiting { get; } = new(() => Group(Cast.Rabbit.Named("rabbit").Scaled(RabbitSize)),
        Motion.Loop(2.2).Play("rabbit", AnimalMoves.Sad));

    /// <summary>The gift lands at his feet: he hops for joy.</summary>
    public static Clip Overjoyed { get; } = new(() => Group(Cast.Rabbit.Named("rabbit").Scaled(RabbitSize),
            Effects.Hearts.Named("love").At(20, 280)),
        Motion.Lasting(3.2).Play("rabbit", AnimalMoves.Happy).Leap("rabbit", 0.9, 1.3, height: 60).Squash("rabbit", at: 1.3)
            .Leap("rabbit", 1.6, 2, height: 40).Squash("rabbit", at: 2).Effect("love", Effects.Hearts, 1));

    /// <summary>The cow chews beside her gift, content.</summary>
    public static Clip Chewing { get; } = new(() => Group(Cast.Cow.Named("cow").Scaled(CowSize)),
        Motion.Loop(2.6).Play("cow", AnimalMoves.Idle));

    /// <summary>She moos her thanks for both of them.</summary>
    public static Clip Glad { get; } = new(() => Group(Cast.Cow.Named("cow").Scaled(CowSize)),
        Motion.Lasting(3.2).Play("cow", AnimalMoves.Happy).CueSound(1.1, Sounds.Moo, 0.6f, channel: 3));

    /// <summary>The hat on the move: its tip swings and its bell of fur bobs.</summary>
    public static Clip Swinging { get; } = new(() => Group(SantaHat()),
        Motion.Loop(0.7).Swing("hat", 7, 0.7).Swing("hat/bell", 14, 0.35));

    public static Node SantaHat() => Prop("santa-hat").Named("hat").Scaled(HatSize);

    public static Node Gift(string name) => Prop("present").Named(name).Scaled(0.8f);

    /// <summary>The second gift, in the rabbit's colours.</summary>
    public static Node HisGift() =>
        Prop("present", [("#45B0F0", "#FF9DB5"), ("#3590CC", "#E97C9A"), ("#A9DDFA", "#FFD0DC"), ("#FFD23F", "#5CC96B")])
            .Named("his gift").Scaled(0.8f);

    static Node Santa(bool withHat) =>
        (Cast.King with
        {
            Hat = Hat.None,
            Accessory = Accessory.None,
            Hair = Hair.Balding,
            HairColor = Tones.White,
            Bottom = Tones.Red,
            Accent = Tones.White,
            Shoes = Tones.Charcoal,
            Face = Face.Calm,
        }).Named("santa").Scaled(SantaSize)
        .Also(santa =>
        {
            if (withHat)
                santa["hat"].Add(SantaHat().At(santa["hat"].ToLocal(santa.StagePosition + OnHisHead)).Scaled(1 / SantaSize));
        });
}
