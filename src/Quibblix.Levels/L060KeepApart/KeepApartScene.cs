namespace Quibblix.Levels.L060;

/// <summary>The queue for ice cream stands too close: each girl belongs on the mark of her own colour.</summary>
[Level(60)]
sealed class KeepApartScene : LevelScene
{
    const float ChildSize = 0.86f, ManSize = 0.94f;

    // The man is served at the counter; the girls crowd right up behind him, with the marks for a proper queue empty behind them.
    static readonly Vector2 Front = new(222, -290), First = new(-30, -400), Second = new(-255, -408);
    static readonly Person Girl1 = Cast.Girl, Girl2 = Cast.Schoolgirl with { Outfit = Outfit.Dress, Top = Tones.Yellow };
    static readonly Person Man = Cast.Man with { Face = Face.Angry };

    public override bool OneFinger => true;

    public override Node Build()
    {
        var man = Figure("Man", Man.Looping(Moves.Idle).Scaled(ManSize).Mirrored()
                .HoldingIn("head", Effects.Sweat.Playing().Named("sweat").At(-62, 110).As(out var sweat)), 400)
            .At(Front).With(new DragNdropQ { Voice = Sounds.Man.Angry, Reaction = Moves.ShakeHead });
        var girl2 = Figure("Girl2", Girl2.Looping(Moves.Idle, 1.2).Scaled(ChildSize), 300).At(26, -318)
            .With(new DragNdropQ { Voice = Sounds.Child.Giggle });
        var girl1 = Figure("Girl1", Girl1.Looping(Moves.Talk).Scaled(ChildSize), 290).At(128, -372)
            .With(new DragNdropQ { Voice = Sounds.Child.Chatter });
        return Root(Backdrop(),
                Mark(1, Tones.Violet).At(First).Reacting(Pressed, Sounds.Pop, volume: 0.6f),
                Mark(2, Tones.Yellow).At(Second).Reacting(Pressed, Sounds.Pop, volume: 0.6f),
                Slot("slot1", First).With(new CharSlot { welcome = girl1, IsFirst = true }),
                Slot("slot2", Second).With(new CharSlot { welcome = girl2 }),
                Group(Sign().Named("Bord").With(new DragNdropQ { Voice = Sounds.Wobble }), man, girl2, girl1),
                Gaps().Hidden().As(out var gaps))
            .With(new LevelQCtrl { BirdSound = Sounds.Birdsong, queue = [man, girl1, girl2], gaps = gaps, sweat = sweat });
    }

    public override Node Solved() => Root(Backdrop(), Mark(1, Tones.Violet).At(First), Mark(2, Tones.Yellow).At(Second),
        Sign(), Waving(Man).At(Front).Scaled(ManSize).Mirrored(), Waving(Girl1).At(First).Scaled(ChildSize),
        Waving(Girl2).At(Second).Scaled(ChildSize), Gaps());

    /// <summary>A mark pressed flat for a moment, as if stepped on.</summary>
    static Motion Pressed { get; } = Motion.Lasting(0.4).Squash("", at: 0, share: 0.15, seconds: 0.4);

    static Node Backdrop()
    {
        var cook = (Cast.Cook with { Hat = Hat.Cap }).Looping(Moves.Idle, 0.6).At(-40, 40).Scaled(0.7f);
        return Group(Scenery.Park(),
            Prop("kiosk").At(150, -172).Scaled(0.92f).HoldingIn("inside", cook).Reacting(Moves.Nod, Sounds.Ding, () => cook, 0.6f));
    }

    static Node Mark(int number, string colour) =>
        Group(Prop("floor-mark", [(Tones.Violet, colour)]), Words.Plain($"{number}", 60, 60, 46).Lettered());

    static Node Sign() => Prop("distance-sign").At(-232, -178).Scaled(0.9f);

    /// <summary>As tall as a child, so that it does not matter where she is held. Open only while something is carried.</summary>
    static Node Slot(string name, Vector2 mark) => Zone(name, 230, 420).Pivoted(0.5f, 0.15f).At(mark);

    static Node Figure(string name, Node look, float height) =>
        Group(name, look.Named("look").Untouchable(), Zone("touch", 130, height).At(0, height / 2));

    static Node Waving(Person person) => Moves.Wave.Freeze((person with { Face = Face.Happy }).ToNode(), 0.2);

    static Node Gaps() => Group(Gap(-142, -352), Gap(98, -330));

    static Node Gap(float x, float y) => Group(Prop("gap-arrow"), Effects.Hearts.Playing().At(0, 60)).At(x, y);
}
