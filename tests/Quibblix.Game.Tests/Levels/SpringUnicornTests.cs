using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SpringUnicornTests
{
    // Only the spring mends the toy; a tool that looks as if it might flies back as the spring does when it misses.
    [Theory]
    [InlineData("toy-hammer", "toy")]
    [InlineData("tape-roll", "toy")]
    [InlineData("spring", "baby")]
    public void AnythingButTheSpringOnTheToyFliesBackWithACross(string thing, string to)
    {
        using var player = Player.AtLevel(79).Waits(1);
        var home = player.Find(thing).StagePosition;

        player.Drags(thing, to: to).SeesCross().Waits(0.3);

        Assert.Equal(home, player.Find(thing).StagePosition);
        Assert.True(player.CanSee("toy/unicorn"));
        Assert.False(DataManager.isCompleted);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheSpringBackInItsPlaceBuzzesThePhoneUnlessVibrationIsOff(bool off, int buzzes)
    {
        using var player = Player.AtLevel(79).Waits(1);
        DataManager.isVibrationOff = off;
        var before = player.Phone.Vibrations.Count;

        player.Presses("spring").MovesBy(0, 200).Releases().Waits(0.5);

        // The cross buzzes too, by the player's setting.
        Assert.Equal(buzzes * 2, player.Phone.Vibrations.Count - before);
    }

    [Fact]
    public void TheTickComesOneAndAHalfSecondsAfterTheBabyLaughsAndTheEndTwoSecondsLater()
    {
        using var player = Player.AtLevel(79).Waits(1);

        // The spring is let go a step before the drag ends, and the happy baby shows a step or two later.
        player.Drags("spring", to: "toy");
        Assert.False(player.CanSee("spring"));
        player.Waits(1.3);
        Assert.NotEqual("imageRight", DataManager.gm.obj?.Name);
        player.Waits(0.3);
        Assert.Equal("imageRight", DataManager.gm.obj?.Name);
        player.Waits(1.7);
        Assert.False(player.SeesSuccessPanel);
        player.Waits(0.4);
        Assert.True(player.SeesSuccessPanel);
    }
}
