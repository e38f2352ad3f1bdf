/*
 * Checks layouts that run from the right, by reading bounds and scales before and after FromRight
 * is switched. Places are mirrored about the middle of the parent, while a node's own look is kept
 * unless it asks to be flipped.
 */
namespace Quibblix.Engine.Tests;

public sealed class MirrorTests : StageTest
{
    [Fact]
    public void ARowFromTheRightMirrorsPlacesButKeepsTheLookOfLettersAndPictures()
    {
        var row = Put(new Node("row").Sized(600, 100).Holding(
            Square("bar").Sized(200, 20).Pivoted(0, 0.5f).At(100, 0),
            new Node("label").Sized(200, 60).At(-150, 0).With(new Label("Go", new(30) { Align = TextAlign.Left })),
            new Node("arrow").Sized(40, 40).At(250, 0).With(new Image()).Also(arrow => arrow.FlipsWithLayout = true),
            new Node("inner") { FromRight = true }.Holding(new Node("dot").At(30, 0).With(new HitArea()))));
        var label = row["label"].Get<Label>();
        var leftOfText = label.TextArea.Min.X;

        row.FromRight = true;

        // The bar covered 100 to 300, so it now covers -300 to -100; the label, centred at -150,
        // is now centred at 150.
        Assert.Equal((-300f, -100f), (row["bar"].StageBounds.Min.X, row["bar"].StageBounds.Max.X));
        Assert.Equal((50f, 250f), (row["label"].StageBounds.Min.X, row["label"].StageBounds.Max.X));
        Assert.Equal((1f, -1f), (row["label"].StageScale.X, row["arrow"].StageScale.X));
        // Both the row and the inner node run from the right, and the two do not cancel out: 30
        // becomes -30.
        Assert.Equal(-30f, row["inner"]["dot"].StagePosition.X);
        Assert.True(label.TextArea.Min.X > leftOfText, "text set against the left of its box keeps to the row's start, now on the right");

        row.FromRight = false;
        Assert.Equal(100f, row["bar"].StageBounds.Min.X);
        Assert.Equal(leftOfText, label.TextArea.Min.X);
    }

    [Fact]
    public void ASnapListFromTheRightTurnsOnWithASwipeToTheRight()
    {
        var content = new Node().Holding(new Node(), new Node());
        var list = Put(Square("view").Sized(400, 400).Holding(content).Also(view => view.FromRight = true))
            .Attach(new SnapList { Content = content, Pitch = 400 });
        Land(0, 0);
        // A swipe of 150 is under half the pitch of 400 and still turns the page.
        Lift(150, 0);
        Steps(60);

        Assert.Equal(1, list.Page);
    }
}
