using static Quibblix.Levels.L150.UpsideDownBookClips;

namespace Quibblix.Levels.L150;

/// <summary>Grandpa cannot read his book in the park because it is upside down: flipped in the air, it lands the right way up.</summary>
[Level(150)]
sealed class UpsideDownBookScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        var book = Book().At(BookInHands).Scaled(BookSize).Faded(0)
            .Holding(Effects.Sparkles.Playing().Named("glint").Scaled(1.4f).Hidden());
        var root = Root(Scenery.Park(Look.Evening), LampLight(),
            Prop("bench").Named("bench").At(Bench).Reacting(Reactions.Shudder(2), Sounds.Creak, volume: 0.5f),
            Video(Puzzling, out var withBook),
            WaitingVideo(Startled, out var withoutBook),
            WaitingVideo(Delighted, out var happy),
            Zone("grandpa", 170, 330).At(Grandpa + new Vector2(-10, 200))
                .Reacting(Moves.ShakeHead, Sounds.Elder.Hum, () => (withBook.Shown ? withBook : withoutBook).Figure("grandpa")),
            Zone("wonder", 90, 120).At(Grandpa + new Vector2(90, 497))
                .Reacting(Reactions.Bounce, Sounds.Boing, () => withBook.Figure("wonder"), volume: 0.5f),
            Dove.Named("pigeon").At(Pigeon).Mirrored().Looping(AnimalMoves.Eat).Reacting(AnimalMoves.Startle, Sounds.Wings, volume: 0.6f),
            Dove.Named("other pigeon").At(OtherPigeon).Scaled(0.9f).Mirrored().Looping(AnimalMoves.Idle, startAt: 0.5)
                .Reacting(AnimalMoves.Startle, Sounds.Birdsong, volume: 0.5f),
            book);
        root.With(new Level150Ctrl
        {
            grandpaWithBook = withBook,
            grandpaWithoutBook = withoutBook,
            grandpaHappy = happy,
            book = book,
            wonder = root["wonder"],
            pigeon = root["other pigeon"],
            grandpaHappySound = Sounds.Elder.Laugh,
        }, out var level);
        book.With(new Level150Book { lvlCtrl = level, targetPos = FlipHeight, dragSound = Sounds.Rustle });
        return root;
    }

    public override Node Solved() => Root(Scenery.Park(Look.Evening), LampLight(), Prop("bench").At(Bench), Delighted.Still(2),
        Dove.At(Pigeon.X, Pigeon.Y).Mirrored(), Dove.At(OtherPigeon.X, OtherPigeon.Y).Scaled(0.9f).Mirrored());

    static Node LampLight() => Prop("lamp-light").At(Lamp).Untouchable();
}
