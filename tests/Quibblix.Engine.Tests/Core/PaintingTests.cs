/*
 * Checks what is painted, by photographing the stage and reading pixels at places measured from
 * its middle with y upwards. A drawing that stays the same over some frames is kept as pixels and
 * painted from those, so several tests take frames just to reach that state and then compare with
 * a first frame or a fresh stage. Others check order, layers, clipping and fading, where the
 * topmost colour tells what was painted last. Frame and Fresh hand over bitmaps that the caller
 * disposes of.
 */
using Quibblix.Testing;
using SkiaSharp;

namespace Quibblix.Engine.Tests;

public sealed class PaintingTests : StageTest
{
    // A red body, a blue arm over it that reaches right from (20, -100), and a green sash over the arm.
    static readonly Rig Figure = Rig.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -150 200 160">
          <rect x="-40" y="-140" width="80" height="140" rx="20" fill="#F00"/>
          <g fill="#00F"><g id="arm" data-joint="20 -100">
            <rect x="10" y="-110" width="100" height="20"/>
            <g id="hand" data-joint="110 -100" display="none"><circle cx="120" cy="-100" r="15" fill="#FF0"/></g>
          </g></g>
          <rect x="30" y="-120" width="10" height="40" fill="#0F0"/>
        </svg>
        """);

    [Fact]
    public void ARigIsDrawnAboutItsOriginInDocumentOrderAndTurnsAboutItsJoints()
    {
        var figure = Put(Figure.ToNode().At(100, -200));
        // The figure's origin is at (100, -200), so these places are x 0, 20, 35, 80 and 122 in
        // the drawing: body, arm, sash, arm again, and the hand, which is not displayed.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Lime, SKColors.Blue, SKColors.White], Along(-100, 100, 120, 135, 180, 222));

        figure["hand"].Visible = true;
        figure["arm"].Angle = 90;
        // The arm's joint is at (120, -100) and the hand's lies 90 to its right, which the turn
        // makes 90 above. The hand's circle is centred 10 further on, at (120, 0).
        AssertNear(new(120, -10), figure["hand"].StagePosition);
        Assert.Equal((SKColors.Yellow, SKColors.White), (ColourAt(120, 2), ColourAt(180, -100)));
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(-1, 30, 0.75)]
    [InlineData(4, 0, 1)]
    public void KeptPixelsLookLikeTheVectorsTheyStandFor(float scaleX, float angle, float zoom)
    {
        Put(Figure.ToNode().At(-100, -200).Scaled(scaleX, Math.Abs(scaleX)).Turned(angle));
        // The first frame of a new stage has nothing kept, so it shows the vectors; the three
        // after it give the stage time to keep pixels.
        using var vectors = Frame(zoom);
        for (var i = 0; i < 3; i++)
            Frame(zoom).Dispose();
        using var kept = Frame(zoom);

        // Guards against two empty frames, which would agree perfectly.
        Assert.Contains(SKColors.Blue, kept.Pixels);
        // Edges may be smoothed a little differently; a shift of half a pixel would differ by 128.
        Assert.InRange(vectors.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 90);
    }

    [Fact]
    public void APartThatTurnsIsDrawnFromAFewKeptPosesThatLookLikeItsVectors()
    {
        var arm = Put(Figure.ToNode().At(-100, -200))["arm"];
        for (var i = 0; i < 3; i++)
            Frame().Dispose();
        // Counts what is kept for the parts at rest, so that the later numbers speak of the
        // turning arm's poses alone.
        var still = Stage.Pixels.Count;
        TurnThrough(Enumerable.Range(1, 20).Select(i => i * 3f));
        Assert.Equal(still + 20, Stage.Pixels.Count);

        // Coming back through the same angles, as a loop does, it finds its poses kept.
        TurnThrough(Enumerable.Range(1, 20).Select(i => 63 - i * 3f));
        Assert.Equal(still + 20, Stage.Pixels.Count);
        using var turned = Frame();
        // The way back ended at an angle of 3, so the fresh stage has to show the arm at 3 as
        // well.
        using var vectors = Fresh(stage => stage.Scenes.Lasting.Root.Add(Figure.ToNode().At(-100, -200))["arm"].Angle = 3);
        Assert.InRange(vectors.Bytes.Zip(turned.Bytes, (a, b) => Math.Abs(a - b)).Count(difference => difference > 64), 0, 100);

        // Two full turns by single degrees ask for far more poses than before, but no more than 32
        // are kept beyond the count at rest.
        TurnThrough(Enumerable.Range(0, 720).Select(i => (float)i));
        Assert.InRange(Stage.Pixels.Count, still + 20, still + 32);

        void TurnThrough(IEnumerable<float> angles)
        {
            foreach (var angle in angles)
            {
                arm.Angle = angle;
                Frame().Dispose();
            }
        }
    }

    [Fact]
    public void KeptPixelsFollowAMoveAndATint()
    {
        var image = Put(Figure.Whole.ToNode()).Get<Image>();
        for (var i = 0; i < 4; i++)
            Frame().Dispose();
        (image.Node.X, image.Tint) = (-200, SKColors.Black);

        Assert.Equal([SKColors.Black, SKColors.White], Along(50, -200, 0));
    }

    [Fact]
    public void AFadedFigureFadesAsOnePicture()
    {
        Put(Figure.ToNode().Faded(0.5f));
        // At x 80 the arm lies on white, at x 20 on the red body. Equal colours mean that the body
        // does not show through, as it would if each shape faded by itself.
        Assert.Equal(ColourAt(80, 100), ColourAt(20, 100));
        // Blue has no red of its own, so half of white's 255 is left, about 127.
        Assert.InRange(ColourAt(20, 100).Red, 120, 135);
    }

    [Fact]
    public void LayersAreDrawnAndHitByOrderThenByTheTreeAndHideWithTheirParents()
    {
        var holder = Put(new Node().Holding(Tile("red", SKColors.Red).With(new Layer(2), out var layer)));
        Put(Tile("blue", SKColors.Blue).With(new Layer(1)));
        Put(Tile("lime", SKColors.Lime));
        Assert.Equal(("red", SKColors.Red), Top());

        // Both layers now have order 1 and the tree decides: blue was put in later than the red
        // tile's holder.
        layer.Order = 1;
        Assert.Equal(("blue", SKColors.Blue), Top());
        holder.BringToFront();
        Assert.Equal(("red", SKColors.Red), Top());
        holder.Visible = false;
        Assert.Equal(("blue", SKColors.Blue), Top());

        (string?, SKColor) Top() => (HitAt(0, 0), ColourAt(0, 0));
    }

    [Fact]
    public void ClippingCutsOffChildrenOnLayersOfTheirOwnTooAndNothingElse()
    {
        Put(Square("window").Sized(40, 40).Clipping()
            .Holding(Tile("plain", SKColors.Red).At(-50, 0), Tile("raised", SKColors.Blue).At(50, 0).With(new Layer(1))));
        Put(Tile("outside", SKColors.Lime).At(200, 0).With(new Layer(2)));

        // The window reaches from -20 to 20, so both tiles are cut off at -30 and 30, the raised
        // one too, while the tile outside is untouched.
        Assert.Equal([SKColors.White, SKColors.Red, SKColors.Blue, SKColors.White, SKColors.Lime], Along(0, -30, -10, 10, 30, 200));
    }

    /// <summary>
    /// Blocking makes the tile count in hit tests and the plate gives it a colour, so one tile
    /// serves to check both.
    /// </summary>
    static Node Tile(string name, SKColor colour) => Square(name).Blocking().With(new Plate(colour));

    SKColor[] Along(int y, params int[] xs) => Array.ConvertAll(xs, x => ColourAt(x, y));

    /// <summary>
    /// Photographs the whole stage for a single pixel. Along thus paints a frame for each place,
    /// and the later ones may come from kept pixels.
    /// </summary>
    SKColor ColourAt(int x, int y)
    {
        using var bitmap = Frame();
        return bitmap.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 - y);
    }

    /// <summary>
    /// Paints the first frame of a stage of its own, where no pixels have been kept yet.
    /// </summary>
    static SKBitmap Fresh(Action<Stage> setUp)
    {
        var stage = new Stage(new TestPhone().Device);
        setUp(stage);
        using var image = stage.Photograph();
        return SKBitmap.FromImage(image);
    }

    SKBitmap Frame(float scale = 1)
    {
        using var image = Stage.Photograph(scale);
        return SKBitmap.FromImage(image);
    }
}
