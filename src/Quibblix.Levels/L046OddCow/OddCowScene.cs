namespace Quibblix.Levels.L046;

/// <summary>Twelve cows, and one of them wears her heart on her side.</summary>
[Level(46)]
sealed class OddCowScene : LevelScene
{
    const int Herd = 12, Columns = 3, Odd = 8;
    const float Size = 0.78f;

    static readonly Vector2 Middle = new(0, 76);

    public override Node Build()
    {
        var ring = Prop("ring").At(Place(Odd) + Middle).Scaled(0.95f).Hidden();
        var cows = Enumerable.Range(0, Herd).Select(number => Grazing(number).With(new Cow { IsOdd = number == Odd })).ToArray();
        return Root([Scenery.Of("pasture"), .. cows, ring])
            .With(new Level46Ctrl { items = cows, answerObject = cows[Odd], circleSign = ring });
    }

    public override Node Solved() => Root(Scenery.Of("pasture"), Group(Enumerable.Range(0, Columns).Select(Grazing)),
        OddCowMoves.Delighted.Freeze(Figure(isOdd: true), 1.5).At(0, -380).Scaled(2), Effects.Hearts.ToNode().At(-130, -60).Scaled(1.3f));

    public override Node HintPicture() =>
        Group(Group(Enumerable.Range(0, Herd).Select(Grazing)), Prop("ring").At(Place(Odd) + Middle)).At(0, 76).Scaled(0.7f);

    static Vector2 Place(int number)
    {
        var (row, column) = Math.DivRem(number, Columns);
        return new((column - 1) * 226 + (row % 2 == 0 ? -8 : 8), 66 - row * 168);
    }

    /// <summary>The outer node is centred on the cow, so that a cross lands on her and is not mirrored with her.</summary>
    static Node Grazing(int number) =>
        Group($"cow{number}", Figure(number == Odd).At(-Middle).Scaled(number / Columns % 2 == 1 ? -Size : Size, Size))
            .Sized(210, 160).At(Place(number) + Middle);

    static Node Figure(bool isOdd) =>
        Cast.Cow.Named("cow").Also(cow => (cow["heart"].Visible, cow["patch"].Visible) = (isOdd, !isOdd));
}
