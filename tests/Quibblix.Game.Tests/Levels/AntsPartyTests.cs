/*
 * Plays level 93 through a simulated player to check its layout, its moon, its sun and its hints.
 * Each test opens its own game, moves things by finger and then reads stage positions and the
 * static DataManager. Completion comes from moving the moon, while the sun only springs back.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class AntsPartyTests
{
    // The container is laid out at the size that this window's screen, 720 x 1280, then makes whole.
    const float LaidOut = 1 / 1.35f;

    /// <summary>
    /// Each row holds a screen, the factor expected for it and the container's height. The factor
    /// is taken relative to 1.35, so 720 x 1280 gives a scale of 1 and 320 x 480 gives 0.85 / 1.35,
    /// about 0.63.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1.35, 0)]
    [InlineData(1080, 2280, 1.4, -30)]
    [InlineData(1080, 2160, 1.4, -40)]
    [InlineData(1125, 2436, 1.4, -40)]
    [InlineData(320, 480, 0.85, 30)]
    [InlineData(1600, 2560, 1.15, 25)]
    [InlineData(1080, 2400, 1, 0)]
    public void ItsOwnTableOfScreensScalesAndMovesOnlyTheContainer(int width, int height, float scale, float y)
    {
        var phone = Saves.AtLevel(93);
        // The screen has to be set before the player resumes on this phone, so that the level
        // opens at that size.
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        using var player = Player.Resuming(phone);
        var container = player.Find("container");

        Assert.Equal(LaidOut * scale, container.Scale.X, 4);
        Assert.Equal(y, container.Y, 3);
        Assert.Equal((1, 0), (DataManager.gm.leveObject!.Scale.X, DataManager.gm.leveObject.Y));
    }

    [Fact]
    public void APressThatDoesNotMoveTheMoonLeavesItDayAndAnyDragSendsItToItsPlace()
    {
        using var player = Player.AtLevel(93).Waits(1);
        var moon = player.Find("moon");
        var low = moon.StagePosition;

        player.Holds(moon, 1).Waits(1);
        Assert.Equal((low, false), (moon.StagePosition, DataManager.isCompleted));

        // The drag ends away from the moon's place on purpose: 0.3 s after it the moon must
        // already be at "moonpos", wherever the finger let go.
        player.Drags(moon, to: (-250, -300)).Waits(0.3);
        var risen = moon.StagePosition;
        player.WaitsUntil(() => DataManager.isCompleted, "the night to fall", atMost: 0.4).Sees("night").Sees("moonpos");
        Assert.Equal(risen, player.Find("moonpos").StagePosition);
        player.Wins();
    }

    [Fact]
    public void AMoonLetGoWhenTheWindowLosesTheFocusStillRises()
    {
        using var player = Player.AtLevel(93).Waits(1);

        // The finger is still down when the focus goes, so the loss of focus alone has to end the
        // drag. The later release must not disturb the win.
        player.Presses("moon").MovesBy(-40, 30).LooksAway().Waits(0.6);

        Assert.True(DataManager.isCompleted, "The night did not fall.");
        player.Releases().Wins();
    }

    [Fact]
    public void TheSunCanBePulledDownButNoHigherAndComesBackWithACross()
    {
        using var player = Player.AtLevel(93).Waits(1.5);
        var sun = player.Find("sun");
        var home = sun.StagePosition;

        player.Presses(sun).MovesBy(0, 60);
        Assert.InRange(sun.StagePosition.Y, home.Y, player.Find("sun's mark").StagePosition.Y);
        // The same press goes on: 60 up and then 200 down leaves the finger 140 below its start,
        // enough to pass the bound of 100.
        player.MovesBy(-40, -200);
        Assert.True(sun.StagePosition.Y < home.Y - 100, "The sun could not be pulled down.");

        player.Releases().SeesCross().Waits(0.4);
        Assert.Equal(home, sun.StagePosition);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void BothHintsReadInEveryLanguageAndTheLastOneSendsThePlayerToTheMoon()
    {
        foreach (var language in Language.All)
        {
            // The keys say 0092 although the level is opened as 93.
            var (first, last) = (language.Texts["Hint0092A"], language.Texts["Hint0092B"]);
            Assert.False(string.IsNullOrWhiteSpace(first) || string.IsNullOrWhiteSpace(last), language.Code);
            Assert.NotEqual(first, last);
        }

        var english = Language.English.Texts;
        Assert.DoesNotContain("bright", english["Hint0092A"], StringComparison.OrdinalIgnoreCase);
        Assert.Contains("drag the sleepy moon", english["Hint0092B"], StringComparison.OrdinalIgnoreCase);
    }
}
