using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HiddenGuestTests
{
    [Fact]
    public void TheLanternIsCarriedLargerAndShowsItsCrossOnlyOnceItIsHomeAndSmallAgain()
    {
        using var player = Player.AtLevel(111);
        var lantern = player.Find("Lantern");
        var (home, size) = (lantern.StagePosition, lantern.Scale);

        player.Presses(lantern).MovesTo("bowl");
        Assert.Equal(size * 1.75f, lantern.Scale);

        // On the way back there is no cross yet.
        player.Releases().Waits(0.1);
        Assert.Equal(0, player.Crosses);

        player.Waits(0.3);
        Assert.Equal(1, player.Crosses);
        Assert.Equal(home, lantern.StagePosition);
        Assert.Equal(size, lantern.Scale);
    }

    [Fact]
    public void TheLanternGoesIntoTheKennelAndTheDogStopsSnoringWhenTheGuestWakesHim()
    {
        using var player = Player.AtLevel(111);
        int Snores() => player.Phone.Heard.Count(sound => sound == Sounds.Tiny.Snore);

        // He snores at once and then every six of his breaths, 16.8 s: the next snore would fall in the ending.
        player.WaitsUntil(() => Snores() == 1, "a snore", 3).Waits(13.5);
        player.Presses("Lantern").MovesTo("kennel").Releases().Waits(0.1);
        Assert.False(player.CanSee("Lantern"));
        Assert.False(player.SeesSuccessPanel);

        player.Wins();
        Assert.Equal(1, Snores());
    }
}
