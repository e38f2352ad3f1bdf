namespace Quibblix.Levels.L002;

/// <summary>Twelve cards are shown for a moment; all six pairs must then be found without a slip.</summary>
[Level(2)]
sealed class TwinCardsScene : LevelScene
{
    const int Columns = 4;
    const float TableEdge = 180, BoardY = -150;

    /// <summary>The pair number of each card, row by row. It never changes, so that the hint can show it.</summary>
    static readonly int[] Pairs = [0, 1, 2, 3, 4, 3, 5, 0, 2, 5, 1, 4];

    static readonly (string Paper, Func<Node> Picture)[] Faces =
    [
        ("#FFDCE3", () => Props.Apple().Scaled(1.25f)),
        ("#D5EFFC", () => Cast.Fish.ToNode().Scaled(0.7f)),
        ("#DDF4CD", () => Props.Flower().At(0, -68).Scaled(0.86f)),
        ("#FFEFB8", () => Props.Sun().Scaled(0.66f)),
        ("#E6DDFB", () => Cast.Cat.ToNode().At(2, -52).Scaled(0.56f)),
        ("#FFE0C2", () => Props.Ball().Scaled(1.15f)),
    ];

    public override bool OneFinger => true;

    public override Node Build()
    {
        var twins = Twins(twin => twin.Looping(Moves.Idle), out var watchers);
        var mark = Spot("mark", 0, 240);
        var level = new Level02Ctrl { twins = watchers };
        var cards = Pairs
            .Select(pair => new ButtonClick { index = pair, face = CardFace(pair).Invisible(), back = Prop("card-back") })
            .ToArray();
        return Root(Scenery.TableTop(), twins,
                Group("board", cards.Select((card, place) =>
                        Group($"card{place}", card.back, card.face).Sized(156, 190).At(Place(place)).With(card)))
                    .At(0, BoardY).With(new CheckPair { Btn = cards, Wrong = mark, LC = level }),
                mark)
            .With(level);
    }

    public override Node Solved() =>
        Root(Scenery.TableTop(), Twins(twin => twin.Wearing(Face.Laughing), out _), OpenBoard().At(0, BoardY));

    public override Node HintPicture() => OpenBoard().Scaled(0.78f);

    static Vector2 Place(int place) => new((place % Columns - 1.5f) * 166, (1 - place / Columns) * 200);

    static Node CardFace(int pair) => Prop("card-face", [("#D5EFFC", Faces[pair].Paper)]).Holding(Faces[pair].Picture());

    static Node OpenBoard() => Group(Pairs.Select((pair, place) => CardFace(pair).At(Place(place))));

    /// <summary>Two sisters who look over the far edge of the table.</summary>
    static Node Twins(Func<Node, Node> posed, out Node[] twins)
    {
        twins = [posed(Cast.Girl.At(-160, -128).Scaled(0.88f)), posed(Cast.Girl.At(160, -128).Scaled(0.88f).Mirrored())];
        return Group(twins).Sized(Screen.Width, 300).Pivoted(0.5f, 0).At(0, TableEdge).Clipping();
    }
}
