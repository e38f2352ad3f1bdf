namespace Quibblix.Levels.L008;

/// <summary>The sandwich is too big for the cardboard box, but inside that is another box, which stretches.</summary>
[Level(8)]
sealed class SandwichBoxScene : LevelScene
{
    // Low and near the middle, the carton turns briskly, and the same way for any movement above it.
    static readonly Vector2 Carton = new(-110, -290), Plate = new(0, 40), Landing = new(185, -320), DogPlace = new(215, 160);
    static readonly Area Table = new(new(-290, -430), new(290, 300));

    /// <summary>The carton's box and flaps about its origin, for its shadow.</summary>
    static readonly Area CartonBody = new(new(-92, -94), new(92, 90));

    public override Node Build()
    {
        var blueBox = LunchBox().Scaled(0.4f).Hidden();
        var dog = Dog().Looping(SandwichBoxMoves.Begging).Reacting(SandwichBoxMoves.Barking, Sounds.Bark, volume: 0.6f);
        var sandwich = Prop("sandwich").At(Plate).Looping(Motion.Loop(1.6).Swing("flag", 5, 1.6))
            .With(new SandwichItem { Borders = Table });
        var level = new Level8Ctrl { blueBox = blueBox, dog = dog, cardBoxRotationSound = Sounds.Rustle };
        var root = Root(Scenery.Of("picnic"), dog,
                Prop("platter").At(Plate).As(out var platter),
                Prop("carton-shadow").At(Carton).As(out var shadow),
                Spot("target", Landing.X, Landing.Y).As(out var target),
                blueBox.With(new BlueBox { lvlCtrl = level, sandwich = sandwich }),
                Prop("card-box").At(Carton).Looping(SandwichBoxMoves.Rattling).With(new CardBox
                {
                    blueBox = blueBox,
                    target = target,
                    Borders = Table,
                    blueBoxDropSound = Sounds.Thump,
                    cardBoxRotationSound = Sounds.Rustle,
                }).As(out var carton),
                sandwich)
            .With(level);
        // A finger on the shadow knocks the carton above it.
        shadow.With(new GroundShadow { thing = carton, body = CartonBody })
            .Reacting(Reactions.Shudder(4), Sounds.Rattle, () => carton["carton"], 0.5f);
        platter.OnPress(() =>
        {
            Poked(platter, Reactions.Shudder(3), Sounds.Clink);
            if (sandwich.Active && Vector2.Distance(sandwich.StagePosition, Plate) < 1)
                sandwich.Perform(Reactions.Shudder(3));
        });
        return root;
    }

    public override Node Solved() => Root(Scenery.Of("picnic"), SandwichBoxMoves.Sulking.Freeze(Dog(), 1.5),
        Prop("platter").At(Plate), Prop("carton-shadow").At(-190, -76), Prop("card-box").At(-190, -80).Turned(180),
        SandwichBoxMoves.Packing.Freeze(LunchBox(), 1.5).At(70, -300).Scaled(1.3f));

    static void Poked(Node thing, Motion reaction, Sound sound)
    {
        thing.Perform(reaction);
        Audio.PlaySoundLevel2(sound, 0.6f);
    }

    /// <summary>The dog at the far corner of the blanket, who has his eye on the sandwich.</summary>
    static Node Dog() => Cast.Dog.Named("dog").At(DogPlace).Scaled(0.95f).Mirrored();

    static Node LunchBox() => Prop("blue-box")
        .HoldingIn("inside", Prop("sandwich").Named("packed").At(0, 36).Scaled(0.88f).Invisible())
        .Holding(Effects.Sparkles.Named("sparkles").Invisible().At(0, 70).Scaled(1.6f));
}
