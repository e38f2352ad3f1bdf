/*
 * Tests the tutorial opened from the level selector: its heading must follow the ways of turning a
 * page, and a demonstrated button must show its popup on time. xUnit builds the class anew for
 * each test, so the constructor brings every test to the open tutorial, and Heading reads the
 * label afresh whenever it is asked.
 */
namespace Quibblix.Game.Tests;

public class TutorialTests : SelectorTest
{
    public TutorialTests()
    {
        GoToSelector();
        player.Taps("TutorialButton").Waits(0.5);
    }

    string Heading => TextOf("Tutorial/heading");

    [Fact]
    public void TheHeadingFollowsSwipesTheWheelAndTheArrows()
    {
        (Action Turn, string Heading)[] turns =
        [
            (() => player.Drags((-150, -250), to: (150, -250)), "Welcome!"),
            (() => player.Drags((150, -250), to: (110, -250)), "Welcome!"),
            (() => player.Drags((150, -250), to: (-50, -250)), "Level selector"),
            (() => player.Scrolls((0, -250), -3), "Restart"),
            (() => player.Taps("Tutorial/Previous"), "Skip"),
            (() => player.Scrolls((0, -250), -9), "Back"),
        ];
        // The turns build on one another, so their order matters. A drag of 40 leaves the page
        // alone and one of 200 turns it. Previous goes from Restart to Skip, so the three notches
        // before it passed more than one page.
        foreach (var (turn, heading) in turns)
        {
            turn();
            player.Waits(1);
            Assert.Equal(heading, Heading);
        }

        Assert.Equal(0, player.Find("Page6").StagePosition.X, 0.5);
        player.Taps("Tutorial/Done").SeesNo("Tutorial");
    }

    [Fact]
    public void ADemonstratedButtonShowsItsPopupASecondLaterUntilThatIsTapped()
    {
        // At 0.8 s after the tap the popup must still be hidden, and the 0.3 s allowed next puts
        // the limit at 1.1 s.
        player.Taps("Tutorial/Next", times: 2).Waits(1).Taps("Page2/Hint").Waits(0.8);
        Assert.False(player.CanSee("Story"));

        player.Sees("Page2/Story", within: 0.3).Waits(5).Taps("Page2/Story").SeesNo("Story", within: 0.1);
    }

    // The hint's story is about the little level it covers: its tree stands where that level's tree does, its brain where the brain does.
    [Fact]
    public void TheHintStoryStandsOverTheThingsOfItsPage()
    {
        player.Taps("Tutorial/Next", times: 2).Waits(1).Taps("Page2/Hint").Sees("Page2/Story").Waits(3.5);

        var page = player.Find("Page2");
        var (story, level) = (page["Story"], page.Children[0]);
        foreach (var part in new[] { "tree", "brain" })
            Assert.Equal(Math.Sign(Part(level, part).StagePosition.X), Math.Sign(Part(story, part).StagePosition.X));
    }

    /// <summary>
    /// The root is left out in case it bears the name itself; First throws if nothing matches.
    /// </summary>
    static Node Part(Node within, string name) => within.Subtree().First(node => node.Name == name && node != within);
}
