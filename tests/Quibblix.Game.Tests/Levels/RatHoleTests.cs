using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class RatHoleTests
{
    [Fact]
    public void AFingerOnTheHoleDoesNothingUntilTheRatTurnsForHomeAndThenTheCatHasIt()
    {
        using var player = Player.AtLevel(54);
        var rat = player.Find("rat");
        var widths = new List<float>();
        player.Stepped += () => widths.Add(rat.StageScale.X);

        player.Presses("hole").Waits(0.5);
        Assert.True(player.CanSee("cat"));

        // The rat gives way to the answer a few steps after its width was first seen about half.
        player.SeesNo("cat", within: 5);
        Assert.Contains(widths.TakeLast(6), IsTurning);
        Assert.DoesNotContain(widths.SkipLast(6), IsTurning);
        player.Releases().Wins();
    }

    [Fact]
    public void AFingerLiftedBeforeTheTurnLetsTheRatHomeAndCanComeBackAsOftenAsNeeded()
    {
        using var player = Player.AtLevel(54);

        for (var round = 0; round < 3; round++)
            player.Holds("hole", 0.5).Waits(1.2);
        Assert.True(player.CanSee("cat"));
        Assert.False(DataManager.isCompleted);

        player.Presses("hole").SeesNo("cat", within: 5).Releases().Wins();
    }

    [Fact]
    public void TheRatSqueaksOnlyEverySecondTimeItPeeksOut()
    {
        using var player = Player.AtLevel(54);

        // Each two rounds of the rat's have two peeks, of which one is heard.
        for (var pair = 0; pair < 3; pair++)
        {
            var heard = player.Phone.Heard.Count;
            player.Waits(9.6);
            Assert.Single(player.Phone.Heard.Skip(heard), sound => sound == Sounds.Squeak);
        }
    }

    static bool IsTurning(float width) => width is >= 0.45f and <= 0.55f;
}
