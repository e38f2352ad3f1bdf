namespace Quibblix.Levels.L060;

/// <summary>The queue for ice cream stands too close: each girl belongs on the mark of her own colour.</summary>
[Level(60)]
sealed class KeepApartScene : LevelScene
{
    const float ChildSize = 0.86f;

    static readonly Vector2 Front = new(270, -325), First = new(-5, -405), Second = new(-256, -405);
    static readonly Person Girl1 = Cast.Girl, Girl2 = Cast.Schoolgirl with { Outfit = Outfit.Dress, Top = Tones.Yellow };
    static readonly Person Man = Cast.Man with { Face = Face.Angry };

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Backdrop(),
            Slot("slot1", First).With(new CharSlot { Welcome = "Girl1", IsFirst = true }),
            Slot("slot2", Second).With(new CharSlot { Welcome = "Girl2" }),
            Group(
                Sign().Named("Bord").With(new DragNdropQ()),
                Figure("Man", Man.Looping(Moves.Idle).Mirrored()
                    .HoldingIn("head", Effects.Sweat.Playing().Named("sweat").At(-62, 110)), 430)
                    .At(Front).As(out var man),
                Figure("Girl2", Girl2.Looping(Moves.Idle, 1.2).Scaled(ChildSize), 300).At(104, -318).As(out var girl2),
                Figure("Girl1", Girl1.Looping(Moves.Talk).Scaled(ChildSize), 290).At(202, -385).As(out var girl1)),
            Gaps().Hidden().As(out var gaps))
        .With(new LevelQCtrl { BirdSound = Sounds.Birdsong, queue = [man, girl1, girl2], gaps = gaps });

    public override Node Solved() => Root(Backdrop(), Sign(),
        Waving(Man).At(Front).Mirrored(), Waving(Girl1).At(First).Scaled(ChildSize), Waving(Girl2).At(Second).Scaled(ChildSize),
        Gaps());

    static Node Backdrop() => Group(Scenery.Park(),
        Prop("kiosk").At(140, -200)
            .HoldingIn("inside", (Cast.Cook with { Hat = Hat.Cap }).Looping(Moves.Idle, 0.6).At(-40, 40).Scaled(0.7f)),
        Mark(1, Tones.Violet).At(First), Mark(2, Tones.Yellow).At(Second));

    static Node Mark(int number, string colour) =>
        Group(Prop("floor-mark", [(Tones.Violet, colour)]), Words.Plain($"{number}", 60, 60, 46).Lettered());

    static Node Sign() => Prop("distance-sign").At(-190, -190);

    /// <summary>As tall as a child, so that it does not matter where she is held.</summary>
    static Node Slot(string name, Vector2 mark) => Zone(name, 230, 420).Pivoted(0.5f, 0.15f).At(mark);

    static Node Figure(string name, Node look, float height) =>
        Group(name, look.Named("look").Untouchable(), Zone("touch", 130, height).At(0, height / 2)).With(new DragNdropQ());

    static Node Waving(Person person) => Moves.Wave.Freeze((person with { Face = Face.Happy }).ToNode(), 0.2);

    static Node Gaps() => Group(Gap(-130, -345), Gap(135, -330));

    static Node Gap(float x, float y) => Group(Prop("gap-arrow"), Effects.Hearts.Playing().At(0, 60)).At(x, y);
}
