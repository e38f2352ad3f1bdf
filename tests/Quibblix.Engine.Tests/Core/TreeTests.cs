/*
 * Checks the node tree: poses under changing parents, order among siblings, scenes that load and
 * unload, grid and anchor placement, and lookup by name or tag. Most tests build a small tree with
 * the base class's helpers and read positions back in stage coordinates, which start at the centre
 * and grow upwards. Scene changes take effect in later steps, whereas a discarded node vanishes
 * from lookup at once.
 */
namespace Quibblix.Engine.Tests;

public sealed class TreeTests : StageTest
{
    /// <summary>
    /// The second case has a mirrored parent, where the sign of the scale has to be made up for
    /// along with the angle.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 30)]
    [InlineData(-0.5f, 0.5f, 200)]
    public void MovingToAnotherParentKeepsThePoseOnScreen(float scaleX, float scaleY, float angle)
    {
        var node = Put(new Node().At(10, 20).Turned(45).Scaled(3)).Add(Square("item", 5, 5).Turned(-10).Anchored(1, 1));
        // A point away from the node's centre moves if scale or angle is wrong, not only if the
        // position is.
        var corner = node.ToStage(new(50, 20));

        node.MoveUnder(Put(new Node().Sized(300, 200).At(-100, 70).Scaled(scaleX, scaleY).Turned(angle)));

        AssertNear(corner, node.ToStage(new(50, 20)));
    }

    [Fact]
    public void OddValuesAreHarmless()
    {
        // A parent scaled to 0 squeezes everything into a point, so no local pose could keep the
        // look on screen; the moved node keeps its own numbers instead.
        var flat = Put(new Node().Scaled(0).Holding(Square("a"), Square("b")));
        var moved = Put(Square("c", 7, 7).Turned(-90));

        // Out-of-range places are drawn in to the nearest end: -5 becomes the first and 99 the
        // last, giving c, b, a.
        moved.MoveUnder(flat, index: -5);
        flat["a"].SiblingIndex = 99;

        Assert.Equal(["c", "b", "a"], flat.Children.Select(child => child.Name));
        // An angle set as -90 reads back as 270.
        Assert.Equal((new Vector2(7, 7), 270f), (moved.Position, moved.Angle));
        Assert.Null(Stage.NodeAt(Screen.Size / 2));
    }

    [Fact]
    public void ScenesComeAndGoButWhatIsKeptStays()
    {
        Stage.Scenes.Register("first", () => [new Node("kept"), new Node("lost"), new Node("asleep").Hidden()]);
        Stage.Scenes.Register("second", () => [new Node("new").With(new Script { Told = Diary.Add })]);
        Stage.Scenes.Replace("first");
        Steps(2);
        Assert.Null(Stage.FindNamed("asleep"));
        Stage.Scenes.Keep(Stage.FindNamed("kept")!);

        // All three requests are made before the next step. Unload therefore meets a load of
        // "first" that is still pending and cancels it, so its Completed is not called.
        Stage.Scenes.Replace("second").Completed += () => Diary.Add("completed");
        Stage.Scenes.Add("first").Completed += () => Diary.Add("cancelled load completed");
        Stage.Scenes.Unload("first");
        Steps(2);

        Assert.Equal(["wake", "begin", "completed", "step"], Diary);
        // "kept" outlives the scene it came from because of Keep, while "lost" goes with it.
        Assert.Equal(["kept", "new"], ((string[])["kept", "lost", "new"]).Where(name => Stage.FindNamed(name) is not null));
    }

    [Fact]
    public void AGridClosesUpAroundHiddenChildren()
    {
        // Two columns of 100 by 50 hold three visible children, so "c" ends the first row and "d"
        // starts the second. Were the hidden "b" counted, "c" would start the second row.
        var grid = Put(new Node().Holding(Square("a"), Square("b").Hidden(), Square("c"), Square("d"))
            .With(new GridLayout(2, new(100, 50))));
        Steps();
        Assert.Equal([new(50, 25), new(-50, -25)], [grid["c"].StagePosition, grid["d"].StagePosition]);
    }

    [Fact]
    public void AnchorsCountFromTheParentsRectangleAndPivotsPlaceTheNodesOwn()
    {
        Put(Square("panel").Sized(200, 200).Pivoted(0, 0).At(10, 20)
            .Holding(Square("badge").Sized(40, 40).Anchored(1, 1).Pivoted(1, 1).At(-5, -5).As(out var badge)));

        // The panel spans (10, 20) to (210, 220). The badge's top right corner hangs from the
        // panel's, 5 inwards on each axis, at (205, 215), and its size of 40 gives the other
        // corner.
        Assert.Equal(new Area(new(165, 175), new(205, 215)), badge.StageBounds);
    }

    [Fact]
    public void TheStageFindsOnlyLiveNodesWhileAPathFindsHiddenOnesToo()
    {
        var box = Put(new Node().Hidden().Holding(new Node("key").Tagged("prize").As(out var hidden)));
        var shown = Put(new Node("key").Tagged("prize"));
        Assert.Equal((shown, shown, hidden), (Stage.FindNamed("key"), Stage.FindTagged("prize"), box["key"]));

        // No step is run before the lookup, so a discarded node must be left out immediately.
        shown.Discard();
        Assert.Null(Stage.FindNamed("key"));
    }
}
