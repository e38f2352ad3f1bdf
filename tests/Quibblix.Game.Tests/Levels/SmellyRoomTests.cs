using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SmellyRoomTests
{
    static float Zoom(Player player) => player.Find("Panel_zoom").Scale.X;

    // A spread that carried the zoom past the whole band in one step once left it above, where the paw never came.
    [Fact]
    public void ASpreadThatLeapsPastTheBandStillBringsThePaw()
    {
        using var player = Player.AtLevel(154).Waits(1);
        while (Zoom(player) < 1.45f)
            player.Scrolls((0, 0), 1);
        Assert.InRange(Zoom(player), 1.45f, 1.69f);

        // Ctrl + drag: a second finger mirrors the pointer, and the two fly apart in a single step.
        player.Holding(DeskKey.Ctrl, () => player.Presses((-20, 0)).MovesTo((-360, 0), seconds: 1.0 / 60).Releases());

        Assert.Equal(1.8f, Zoom(player), 3);
        Assert.True(player.CanSee("Panel_zoom/paw"));
        player.DoubleClicks("Panel_zoom/paw").Wins();
    }

    [Fact]
    public void ClosingFingersNeverShrinkTheRoom()
    {
        using var player = Player.AtLevel(154).Waits(1);
        player.Scrolls((0, 0), 6);
        var zoom = Zoom(player);
        Assert.True(zoom > 1.1f, $"zoom {zoom}");

        player.Scrolls((0, 0), -8);

        Assert.Equal(zoom, Zoom(player));
    }

    [Fact]
    public void OnlyTwoClicksWithinHalfASecondLiftThePaw()
    {
        using var player = Player.AtLevel(154).Waits(1);
        player.DoubleClicks("Panel_zoom/dog");
        Assert.False(player.CanSee("Panel_zoom/paw"));

        player.Scrolls((40, -260), 12).Taps("Panel_zoom/paw").Waits(0.6).Taps("Panel_zoom/paw").Waits(0.3);
        Assert.False(DataManager.isCompleted);

        player.DoubleClicks("Panel_zoom/paw").Wins();
    }

    [Fact]
    public void TwelveNotchesBringThePawAndARingFillsOnTheWayButOnlyADoubleClickLiftsIt()
    {
        using var player = Player.AtLevel(154).Waits(1);
        player.Scrolls((40, -260), 3);
        Assert.True(player.CanSee("progress"));
        Assert.False(player.CanSee("Panel_zoom/paw"));
        player.Scrolls((40, -260), 9);
        Assert.True(player.CanSee("Panel_zoom/paw"));

        // The fingers of the pinch went on landing on the paw, two at a time, and once took that for the double tap.
        Assert.False(DataManager.isCompleted);
        player.DoubleClicks("Panel_zoom/paw").Wins();
    }

    // The room's zone for the fingers of a pinch once lay over the sofa and the plant, and the girl's own outline is only her legs'.
    [Theory]
    [InlineData(-190, -63, "Thump")]
    [InlineData(288, -99, "Rustle")]
    [InlineData(-215, -150, "Child.No")]
    [InlineData(185, 165, "Gust")]
    public void TheSofaThePlantTheWindowAndAllOfTheGirlAnswer(float x, float y, string sound)
    {
        using var player = Player.AtLevel(154).Waits(1);
        player.Taps((x, y)).Waits(0.3);
        Assert.Contains(sound, player.Phone.Heard.Select(heard => heard.ToString()));
        Assert.Equal(0, player.Crosses);
    }
}
