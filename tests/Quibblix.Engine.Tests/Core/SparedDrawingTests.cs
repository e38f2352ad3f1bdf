/*
 * Checks two savings in painting by photographing a stage. One test counts how often a node behind
 * a screen-filling backdrop is painted, and expects painting to resume once the backdrop stops
 * hiding it. The other poses the same figure on two stages, springing on one and plain on the
 * other, and compares their pixels. Both depend on several frames in a row, because the savings
 * begin only after things have stood still.
 */
using Quibblix.Testing;
using SkiaSharp;

namespace Quibblix.Engine.Tests;

/// <summary>What the painter leaves undrawn or draws from kept pixels, and that the picture is the same for it.</summary>
public sealed class SparedDrawingTests : StageTest
{
    // A red body, and a blue arm that reaches right from (20, -100).
    static readonly Rig Figure = Rig.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -150 200 160">
          <rect x="-40" y="-140" width="80" height="140" rx="20" fill="#F00"/>
          <g id="arm" data-joint="20 -100"><rect x="10" y="-110" width="100" height="20" fill="#00F"/></g>
        </svg>
        """);

    static readonly Drawing Backdrop = Drawing.Record(new(-360, -640, 360, 640), canvas => canvas.DrawColor(SKColors.Lime));

    [Fact]
    public void WhatLiesBehindAFullScreenBackdropIsNotDrawnWhileTheBackdropStandsAsItWas()
    {
        // Nodes are painted in the order they are put on the stage, so this one lies under the
        // backdrop and the blue one above it.
        var behind = Counted(SKColors.Red, -200);
        var backdrop = Put(Backdrop.ToNode("backdrop"));
        var before = Counted(SKColors.Blue, 200);

        Frames(4);
        // Over four frames the hidden node is painted in just one, while the node in front is
        // painted in all four.
        Assert.Equal((1, 4), (behind.Paints, before.Paints));
        Assert.Equal([SKColors.Lime, SKColors.Blue], Colours(-200, 200));

        // Each change uncovers something: half alpha lets the back show through, a shift of 10
        // leaves a strip bare, and an invisible backdrop hides nothing.
        foreach (var change in (Action[])[() => backdrop.Alpha = 0.5f, () => backdrop.X = 10, () => backdrop.Visible = false])
        {
            change();
            // Read afresh in each round, since the frames that follow the restoring below may
            // paint the node too.
            var painted = behind.Paints;
            Frames(1);
            Assert.Equal(painted + 1, behind.Paints);
            (backdrop.Alpha, backdrop.X, backdrop.Visible) = (1, 0, true);
            Frames(2);
        }

        // The figure does not fill the screen, so the node behind must now be painted in every
        // frame, even with the backdrop at rest.
        backdrop.Get<Image>().Drawing = Figure.Whole;
        var reshown = behind.Paints;
        Frames(2);
        Assert.Equal(reshown + 2, behind.Paints);
    }

    [Theory]
    [InlineData(0.6f, 0, false)]
    [InlineData(1.1f, 12, false)]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, true)]
    public void ASpringingNodeLooksAsItsVectorsWouldAndExactlySoAtRestOrWhenGrownTooFar(float scale, float turn, bool exactly)
    {
        // A stage of its own lets the plain figure stand in the same place without the two
        // overlapping.
        using var plain = new Stage(new TestPhone().Device);
        var (springing, other) = (Put(Posed().Springing()), plain.Scenes.Lasting.Root.Add(Posed()));
        foreach (var node in (Node[])[springing, other])
            (node.Scale, node.Angle) = (new(scale), turn);

        // A few frames, so that what holds still inside is kept as pixels.
        for (var i = 0; i < 4; i++)
        {
            Stage.Photograph().Dispose();
            plain.Photograph().Dispose();
        }
        using var ours = Pixels(Stage);
        using var theirs = Pixels(plain);

        // Makes sure that the arm was drawn, as two empty pictures would match perfectly.
        Assert.Contains(SKColors.Blue, ours.Pixels);
        var worst = ours.Bytes.Zip(theirs.Bytes, (a, b) => Math.Abs(a - b)).Max();
        // Resampled edges are a little softer; a figure out of place would differ by the whole of a colour.
        Assert.InRange(worst, 0, exactly ? 0 : 140);

        // Builds a new node at each call, because both stages need their own; the bent arm brings
        // a slanted edge into the comparison.
        static Node Posed() => Figure.ToNode("figure").At(-40, -100).Also(figure => figure["arm"].Angle = 30);
    }

    Counting Counted(SKColor colour, float x)
    {
        Put(new Node("counted").Sized(100, 100).At(x, 0).With(new Counting(colour), out var counting));
        return counting;
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Stage.Photograph().Dispose();
    }

    /// <summary>
    /// Each x counts from the middle of the screen, along its middle row, so -200 and 200 hit the
    /// two counted nodes.
    /// </summary>
    SKColor[] Colours(params int[] xs)
    {
        using var bitmap = Pixels(Stage);
        return Array.ConvertAll(xs, x => bitmap.GetPixel(Screen.Width / 2 + x, Screen.Height / 2));
    }

    static SKBitmap Pixels(Stage stage)
    {
        using var image = stage.Photograph();
        return SKBitmap.FromImage(image);
    }

    sealed class Counting(SKColor colour) : Graphic
    {
        public int Paints { get; private set; }

        protected internal override void Paint(SKCanvas canvas)
        {
            Paints++;
            // The prefix is needed because Paints alone would mean the counter above.
            canvas.DrawRect(Rect, Engine.Paints.Fill(colour));
        }
    }
}
