namespace Quibblix.Levels.L046;

/// <summary>Twelve cows about a pasture, and one of them wears her heart on her side.</summary>
[Level(46)]
sealed class OddCowScene : LevelScene
{
    const int Odd = 8;

    /// <summary>The middle of a cow above her feet, at full size, where a mark lands on her.</summary>
    static readonly Vector2 Middle = new(8, 96);

    /// <summary>
    /// The herd scattered over the pasture, smaller with distance, each cow with her own way of passing the time. No pose belongs
    /// to one cow alone, so that only the heart sets her apart.
    /// </summary>
    static readonly Grazer[] Herd =
    [
        new(-262, 148, Pose.Grazing, Mirrored: true), new(-78, 160, Pose.Looking), new(112, 140, Pose.Chewing, Mirrored: true),
        new(282, 156, Pose.Grazing),
        new(-190, 20, Pose.Chewing, Mirrored: true), new(20, -6, Pose.Lying), new(232, 16, Pose.Grazing, Mirrored: true),
        new(-250, -150, Pose.Looking), new(200, -158, Pose.Chewing, Mirrored: true), new(-22, -176, Pose.Grazing),
        new(-170, -394, Pose.Lying, Mirrored: true), new(150, -398, Pose.Looking, Mirrored: true),
    ];

    public override Node Build()
    {
        var cows = Herd.Select((_, number) => Cow(number)).ToArray();

        // Any other cow picked shakes her head.
        foreach (var cow in cows.Where((_, number) => number != Odd))
            cow.With(new ClickWrong()).Reacting(OddCowMoves.Refusing, mover: () => cow["cow"]);
        return Root([Scenery.Of("pasture"), .. cows]).With(new Level46Ctrl { items = cows, answerObject = cows[Odd] });
    }

    /// <summary>The herd stays where it was, all eyes on her, and she steps forward beaming.</summary>
    public override Node Solved() => Root(Scenery.Of("pasture"),
        Group(Herd.Select((_, number) => number).Where(number => number != Odd).Select(number => Cow(number).Also(cow =>
            OddCowMoves.Noticing.Freeze(cow["cow"], 1)))),
        OddCowMoves.Delighted.Freeze(Figure(isOdd: true), 1.5).At(0, -420).Scaled(1.5f),
        Effects.Hearts.ToNode().At(-40, -60).Scaled(1.3f));

    public override Node HintPicture() =>
        Group(Group(Herd.Select((_, number) => Cow(number))), Prop("ring").At(Centre(Odd)).Scaled(Herd[Odd].Size * 1.2f)).At(0, 40).Scaled(0.7f);

    static Vector2 Centre(int number) => new Vector2(Herd[number].X, Herd[number].Y) + Middle * Herd[number].Size;

    /// <summary>The outer node is centred on the cow, so that a cross lands on her and is not mirrored with her.</summary>
    static Node Cow(int number)
    {
        var (x, y, pose, mirrored) = Herd[number];
        var size = Herd[number].Size;
        var figure = Figure(number == Odd).Looping(OddCowMoves.Of(pose), startAt: number * 0.7);
        var standing = pose == Pose.Lying ? LyingDown(figure) : figure;
        return Group($"cow{number}", standing.At(-Middle * size).Scaled(mirrored ? -size : size, size))
            .Sized(230 * size, 180 * size).At(Centre(number));
    }

    /// <summary>Her legs folded under her: the cow sinks into the grass, which hides everything below her belly.</summary>
    static Node LyingDown(Node cow) => Group(
        Group(cow.At(0, -400 - OddCowMoves.LyingDepth)).Sized(800, 800).At(0, 400).Clipping(),
        Prop("grass-tuft").At(-12, 0));

    static Node Figure(bool isOdd) =>
        Cast.Cow.Named("cow").Also(cow => (cow["heart"].Visible, cow["patch"].Visible) = (isOdd, !isOdd));

    /// <summary>A cow's place, by her feet; the further off, the smaller.</summary>
    readonly record struct Grazer(float X, float Y, Pose Pose, bool Mirrored = false)
    {
        public float Size => 0.86f - (Y + 394) * 0.00074f;
    }
}

enum Pose { Chewing, Grazing, Looking, Lying }
