namespace Quibblix.Levels.L166;

static class HungryCatClips
{
    /// <summary>Where the dad and his son stand behind the table, the table's foot, the burger on it, and the cat on the floor.</summary>
    public static readonly Vector2 Dad = new(120, -312), Son = new(-58, -302), Table = new(32, -398), Burger = new(150, -244),
        Cat = new(228, -440), Meal = new(-30, -244);

    /// <summary>Where the burger lands in front of the cat, on the floor.</summary>
    public static readonly Vector2 CatsDinner = new(126, -438);

    public const float TableSize = 1.02f, CatSize = 1.2f, FamilySize = 1.08f;

    static readonly Stance Guarding = Stance.Rest.Arms(-34, 104).Head(4).Look(8, -4).Wear(Face.Sly);
    static readonly Stance Peering = Stance.Rest.RightArm(40, 60).LeftArm(-10, 40).Head(6).Look(8, -6).Wear(Face.Sly);
    static readonly Stance Dismayed = Stance.Rest.Arms(150, 120).Head(8).Look(4, -8).Wear(Face.Surprised);
    static readonly Stance Pointing = Stance.Rest.RightArm(60, 4).Head(6).Look(6, -6).Wear(Face.Afraid);

    /// <summary>Dad and son eat with one eye on the cat, who will not get their burger.</summary>
    public static Clip Watching { get; } = new(() => Family(facingCat: true), Motion.Loop(3.2)
        .Play("dad", Moves.Breathing(Guarding)).Play("son", Moves.Breathing(Peering), from: -0.6)
        .Turn("dad/head", (0, 0), (1.2, -4), (2.2, -4), (3.2, 0)));

    /// <summary>A crash behind them: they jump, and turn round to the broken dishes.</summary>
    public static Clip Startled { get; } = new(() => Family(facingCat: true).Holding(Effects.Exclamation.Named("what").At(Dad + new Vector2(-20, 500))),
        Motion.Lasting(1.4)
        .Effect("what", Effects.Exclamation, 0.05)
        .Play("dad", Moves.Startle, 0, 0.5).Play("son", Moves.Startle, 0.05, 0.55)
        .ScaleX("dad", (0.35, 1), (0.5, -1)).ScaleX("son", (0.4, 1), (0.55, -1))
        .Play("dad", Act.Once((0, Stance.Rest.Wear(Face.Surprised)), (0.4f, Dismayed)), 0.5)
        .Play("son", Act.Once((0, Stance.Rest.Wear(Face.Surprised)), (0.4f, Pointing)), 0.55));

    /// <summary>They stand over the mess, the dad clutching his head and his son pointing at the pieces, their backs to the cat.</summary>
    public static Clip Fussing { get; } = new(() => Family(facingCat: false), Motion.Loop(2.4)
        .Play("dad", Moves.Breathing(Dismayed)).Turn("dad/head", (0, -6), (0.6, 6), (1.2, -6), (1.8, 6), (2.4, -6))
        .Play("son", Act.Loop(0.6f, Pointing, Pointing.RightArm(70, 0).Wear(Face.Surprised))));

    /// <summary>They turn back to find the cat eating their burger, and laugh.</summary>
    public static Clip Laughing { get; } = new(() => Family(facingCat: false), Motion.Lasting(4)
        .Play("dad", Moves.Breathing(Dismayed), 0, 0.6).Play("son", Moves.Breathing(Pointing), 0, 0.7)
        .ScaleX("dad", (0.5, 1), (0.65, -1)).ScaleX("son", (0.6, 1), (0.75, -1))
        .Face("dad", Face.Surprised, 0.6).Face("son", Face.Surprised, 0.7)
        .Play("dad", Moves.Laugh, 1.2).Play("son", Moves.Clap, 1.3));

    /// <summary>The cat sits on the floor gazing up at the burger and licking its lips, and mews now and then.</summary>
    public static Clip Begging { get; } = new(() => Group(HungryCat()), Motion.Loop(3.2)
        .Play("cat", AnimalMoves.Idle, 0, 2.4).Play("cat", AnimalMoves.Call, 2.4)
        .Turn("cat/head", (0, 12)));

    /// <summary>A tap on the cat: it mews for the burger.</summary>
    public static Motion Mew => AnimalMoves.Call;

    /// <summary>A tap on the dad: he shakes his head at the cat.</summary>
    public static Motion NotForCats => Moves.ShakeHead;

    /// <summary>The burger is the cat's: it eats it up in three bites, licks its lips and bounces with joy.</summary>
    public static Clip Feasting { get; } = new(
        () => Group(HungryCat(), Prop("burger").Named("dinner").At(CatsDinner), Effects.Hearts.Named("love").At(Cat + new Vector2(-40, 250))),
        Motion.Lasting(4)
            .Play("cat", AnimalMoves.Eat, 0, 2.4)
            .Scale("dinner", (0, 1), (0.5, 1), (0.6, 0.72), (1.1, 0.72), (1.2, 0.45), (1.7, 0.45), (1.8, 0.2), (2.3, 0.2), (2.4, 0))
            .Play("cat", AnimalMoves.Happy, 2.4)
            .Effect("love", Effects.Hearts, 2.4)
            .CueSound(0.55, Sounds.Chomp, 0.6f, channel: 3).CueSound(1.15, Sounds.Chomp, 0.6f, channel: 3)
            .CueSound(1.75, Sounds.Chomp, 0.6f, channel: 3).CueSound(2.5, Sounds.Purr, 0.5f, channel: 3));

    static Node HungryCat() => Cast.Cat.Named("cat").At(Cat).Scaled(CatSize).Mirrored();

    static Node Family(bool facingCat)
    {
        var dad = (Cast.Man with { Top = Tones.Blue, Hair = Hair.Parted, Whiskers = Whiskers.Moustache }).Named("dad").At(Dad).Scaled(FamilySize);
        var son = (Cast.Boy with { Top = Tones.Yellow }).Named("son").At(Son).Scaled(FamilySize);
        return facingCat ? Group(son, dad) : Group(son.Mirrored(), dad.Mirrored());
    }
}
