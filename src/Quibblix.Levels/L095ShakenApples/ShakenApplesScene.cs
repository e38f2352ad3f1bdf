using static Quibblix.Levels.L095.ShakenApplesClips;

namespace Quibblix.Levels.L095;

/// <summary>All the fruit of the tree is more than anyone can see: a shake brings down three apples that hide behind the basket.</summary>
[Level(95)]
sealed class ShakenApplesScene : LevelScene
{
    static readonly Vector2 TreeAt = new(150, -310), BasketAt = new(-20, -385), Feet = new(-236, -410);

    static readonly Vector2[] OnTree = [new(40, 170), new(158, 250), new(272, 168), new(120, 62)];

    /// <summary>Where the hidden apples land, behind the basket; the first peeps out at its side.</summary>
    static readonly Vector2[] OnGround = [new(-142, -350), new(-30, -346), new(58, -352)];

    /// <summary>Where each apple lies in the basket, by its place among the level's apples: those of the tree first.</summary>
    static readonly Vector2[] InBasket =
        [new(-70, 110), new(-34, 118), new(2, 122), new(38, 118), new(74, 110), new(-50, 134), new(46, 134)];

    const float BasketSize = 1.15f;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var dropArea = Group("appleDropArea", Prop("basket-glow")).At(0, 90).With(new Level95DropArea()).Hidden();

        // Every index is the apple's place in its list: among all the apples, and among the hidden ones.
        Node Apple(string name, int index, Vector2 place, int? hidden = null) => Props.Apple().Named(name).At(place).With(new Level95Apple
        {
            appleIndex = index,
            isSpecialApple = hidden is not null,
            specialIndex = hidden ?? 0,
            appleDropArea = dropArea,
        });

        Node[] onTree = [.. OnTree.Select((place, i) => Apple($"apple {i + 1}", i, place))];
        Node[] onGround = [.. OnGround.Select((place, k) => Apple($"ground apple {k + 1}", OnTree.Length + k, place, hidden: k).Hidden())];
        Node[] inBasket =
            [.. InBasket.Select((place, i) => Props.Apple().Named($"in basket {i + 1}").At(place).Scaled(0.55f).Untouchable().Hidden())];

        return Root(Scenery.Farm(),
                Spot("leftBorder", -150, BasketAt.Y).As(out var left), Spot("rightBorder", 230, BasketAt.Y).As(out var right),
                Prop("orchard-tree").Named("tree").At(TreeAt).As(out var tree),
                Zone("bark", 110, 300).At(TreeAt + new Vector2(0, 150)).With(new Level95Tree()),
                Group(onTree), Group(onGround),
                Group("basket", [Prop("basket-back"), .. inBasket, Prop("basket-front"), dropArea]).At(BasketAt).Scaled(BasketSize)
                    .With(new Level95Basket { leftBorder = left, rightBorder = right }),
                Video(Wishing, out var wishing).At(Feet), WaitingVideo(Delighted, out var delighted).At(Feet),
                Zone("girl", 190, 390).At(Feet + new Vector2(0, 195)).As(out var girl),
                Effects.Question.Playing().Named("wondering").At(Feet + new Vector2(70, 470)).Hidden().As(out var wondering))
            .With(new Level95Ctrl
            {
                apples = [.. onTree, .. onGround],
                appleOnBasket = inBasket,
                applesOnGround = onGround,
                tree = tree,
                girl = girl,
                wondering = wondering,
                girlNormal = wishing,
                girlHappy = delighted,
                appleSingleDragSound = Sounds.PutDown,
                appleFallingSound = Sounds.Fall,
                girlHappySound = Sounds.Child.Cheer,
            });
    }

    public override Node Solved() =>
        Root(Scenery.Farm(), Prop("orchard-tree").At(TreeAt), Delighted.Still(2.2).At(Feet),
            Group([Prop("basket-back"), .. InBasket.Select(place => Props.Apple().At(place).Scaled(0.55f)), Prop("basket-front")])
                .At(BasketAt + new Vector2(200, 0)).Scaled(BasketSize));
}
