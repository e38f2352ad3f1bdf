/*
 * Drives a scroll view and a snapping page list with fed touches and wheel events, then checks
 * where their content comes to rest. The scrolling tests share the content built by List, whose
 * button writes to the diary if a drag is mistaken for a click. Movement after a lift or a wheel
 * turn happens over later steps, so each test runs enough of them before it measures.
 */
namespace Quibblix.Engine.Tests;

public sealed class ScrollingTests : StageTest
{
    [Fact]
    public void ADragFromAButtonScrollsOneAxisWithoutClickingAndCoastsToRest()
    {
        var content = List();
        Land(0, -100);
        Slide(10, -80);
        Slide(20, -60);
        // The finger rose from -100 to -60, hence 40; its 20 sideways are dropped.
        Assert.Equal(new(0, 40), content.Position);

        Lift(20, -60);
        Steps(200);
        var rest = content.Y;
        Steps(10);
        Assert.InRange(rest, 100, 1600);
        Assert.Equal(rest, content.Y);
        // With no arguments this demands an empty diary, so the button was not clicked.
        Saw();
    }

    /// <summary>
    /// One notch moves 150. Five the other way end at 0, and forty would come to 6000, so the
    /// content returns to its far end: 2000 tall less the 400 of the view is 1600.
    /// </summary>
    [Theory]
    [InlineData(-1, 150)]
    [InlineData(5, 0)]
    [InlineData(-40, 1600)]
    public void TheWheelScrollsAndTheEndsSpringBack(float notches, float expected)
    {
        var content = List();
        Feed(new InputEvent.Scroll(Screen.Size / 2, notches));
        Steps(120);
        AssertNear(new(0, expected), content.Position, within: 1);
    }

    /// <summary>
    /// A swipe of 20 is too short to leave the page, while 100 turns it. The last two cases pull
    /// past the first and the last page and must stay there.
    /// </summary>
    [Theory]
    [InlineData(1, -20, 1)]
    [InlineData(1, -100, 2)]
    [InlineData(1, 100, 0)]
    [InlineData(0, 150, 0)]
    [InlineData(2, -150, 2)]
    public void ASnapListComesToRestOnAPage(int from, float swipe, int expected)
    {
        var content = new Node().Holding(new Node(), new Node(), new Node());
        var list = Put(Square("view").Sized(400, 400).Holding(content))
            .Attach(new SnapList { Content = content, Pitch = 400, Page = from });
        list.PageChanged += Noting("changed");
        Steps(60);
        Land(0, 0);
        Lift(swipe, 0);
        Steps(60);

        // Pages lie 400 apart towards the left, so page 2 rests at X = -800.
        Assert.Equal((expected, -400 * expected), (list.Page, content.X));
        Saw(expected == from ? [] : ["changed"]);
    }

    Node List()
    {
        // Pivot and anchor both sit at the top edge, so position 0 shows the start of the content
        // and Y grows as it scrolls.
        var content = Square("content").Sized(400, 2000).Pivoted(0.5f, 1).Anchored(0.5f, 1).With(new Button(Noting("clicked")));
        Put(Square("view").Sized(400, 400).Clipping().Holding(content).With(new ScrollView { Content = content }));
        return content;
    }
}
