/*
 * Builds the beach stage, with three clips of Grandpa of which only the puzzled one shows at
 * first, and lays a separate, invisible book over the one drawn in his hands. Level150Book makes
 * that book visible when it comes free and moves it, and tells Level150Ctrl, which swaps the clips
 * to match.
 */
using static Quibblix.Levels.L150.UpsideDownBookClips;

namespace Quibblix.Levels.L150;

/// <summary>Grandpa cannot read his book at the beach because it is upside down: flipped in the air, it lands the right way up.</summary>
[Level(150)]
sealed class UpsideDownBookScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        // Place and size are read from the puzzled clip itself, so that the swap between drawn and
        // loose book does not show a jump. The glint stays hidden until the book is let go at
        // flipping height.
        var book = Book().At(BookInHands).Scaled(BookSize).Faded(0)
            .Holding(Effects.Sparkles.Playing().Named("glint").Scaled(1.4f).Hidden());
        var root = Root(Scenery.Beach(Look.Evening),
            Prop("parasol").Named("parasol").At(Parasol).Reacting(Reactions.Wobble, Sounds.Swish, volume: 0.5f),
            Prop("deckchair").Named("deckchair").At(Chair).Reacting(Reactions.Shudder(2), Sounds.Creak, volume: 0.5f),
            Video(Puzzling, out var withBook),
            WaitingVideo(Startled, out var withoutBook),
            WaitingVideo(Delighted, out var happy),
            Zone("grandpa", 170, 330).At(Grandpa + new Vector2(-10, 200))
                .Reacting(Moves.ShakeHead, Sounds.Elder.Hum, () => (withBook.Shown ? withBook : withoutBook).Figure("grandpa")),
            Zone("wonder", 90, 120).At(Grandpa + new Vector2(90, 497))
                .Reacting(Reactions.Bounce, Sounds.Boing, () => withBook.Figure("wonder"), volume: 0.5f),
            Prop("sandcastle").Named("sandcastle").At(Castle).Reacting(Reactions.Wobble, Sounds.Dig, volume: 0.5f),
            Seagull.Named("gull").At(Gull).Scaled(1.1f).Mirrored().Looping(AnimalMoves.Idle)
                .Reacting(AnimalMoves.Startle, Sounds.Gull, volume: 0.6f),
            book);
        // The controller finds the question mark's zone and the gull by the names given above, so
        // those must be renamed together.
        root.With(new Level150Ctrl
        {
            grandpaWithBook = withBook,
            grandpaWithoutBook = withoutBook,
            grandpaHappy = happy,
            book = book,
            wonder = root["wonder"],
            gull = root["gull"],
            grandpaHappySound = Sounds.Elder.Laugh,
        }, out var level);
        // Dragging stops the book at exactly this height, 96, which is enough because the book
        // tests for "at or above".
        book.With(new Level150Book { lvlCtrl = level, targetPos = FlipHeight, dragSound = Sounds.Rustle });
        return root;
    }

    public override Node Solved() => Root(Scenery.Beach(Look.Evening), Prop("parasol").At(Parasol), Prop("deckchair").At(Chair),
        Delighted.Still(2), Prop("sandcastle").At(Castle), Seagull.Named("gull").At(Gull).Scaled(1.1f).Mirrored());
}
