namespace Quibblix.Levels.L008;

/// <summary>The sandwich is too big for the cardboard box, but inside that is another box, which stretches.</summary>
[Level(8)]
sealed class SandwichBoxScene : LevelScene
{
    // Low and near the middle, the carton turns briskly, and the same way for any movement above it.
    static readonly Vector2 Carton = new(-110, -290), Plate = new(0, 40), Landing = new(185, -320);
    static readonly Area Table = new(new(-290, -430), new(290, 300));

    public override Node Build()
    {
        var blueBox = LunchBox().Scaled(0.4f).Hidden();
        var level = new Level8Ctrl { blueBox = blueBox, cardBoxRotationSound = Sounds.Rustle };
        return Root(Laid(), Spot("target", Landing.X, Landing.Y).As(out var target),
                blueBox.With(new BlueBox { lvlCtrl = level }),
                Prop("card-box").At(Carton).Looping(SandwichBoxMoves.Rattling).With(new CardBox
                {
                    blueBox = blueBox,
                    target = target,
                    Borders = Table,
                    blueBoxDropSound = Sounds.Thump,
                    cardBoxRotationSound = Sounds.Rustle,
                }),
                Prop("sandwich").At(Plate).Tagged(BlueBox.Wanted).Looping(Motion.Loop(1.6).Swing("flag", 5, 1.6))
                    .With(new QuietItem { Borders = Table }))
            .With(level);
    }

    public override Node Solved() => Root(Scenery.TableTop(),
        Prop("card-box").At(-200, 40).Turned(180), SandwichBoxMoves.Packing.Freeze(LunchBox(), 1.5).At(50, -230).Scaled(1.5f));

    static Node Laid() => Group(Scenery.TableTop(), Prop("platter").At(Plate), Prop("carton-shadow").At(Carton));

    static Node LunchBox() => Prop("blue-box")
        .HoldingIn("inside", Prop("sandwich").Named("packed").At(0, 36).Scaled(0.88f).Invisible())
        .Holding(Effects.Sparkles.Named("sparkles").Invisible().At(0, 70).Scaled(1.6f));
}
