using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LazyBunnyTests
{
    const string Left = "left branch", Right = "right branch";

    // Where a finger is pinned on the right branch, clear of the left one, and lifted again by a second right click.
    static readonly Aim OnRight = (150, -40);

    [Fact]
    public void ABranchMovesOnlyWhileTheOtherIsHeldAndStaysInTheCrown()
    {
        using var player = Player.AtLevel(68);
        var (left, right) = (player.Find(Left), player.Find(Right));

        player.Drags(Left, to: (-300, 0)).Drags(Right, to: (300, 0));
        Assert.Equal((40, -84, 160, -96), (left.X, left.Y, right.X, right.Y));

        // Pushed past an edge it comes back a unit inside; stopped just short of the top, it stays there.
        player.Pins(OnRight).Drags(Left, to: (-340, 300));
        Assert.Equal(-152, left.X);
        Assert.InRange(left.Y, 104, 105);
        player.Presses(Left).MovesBy(0, -500).Releases();
        Assert.Equal((-152, -152), (left.X, left.Y));

        // Once the pinned finger lifts, the left branch holds fast again.
        player.Pins(OnRight).Drags(Left, to: (100, -100));
        Assert.Equal((-152, -152), (left.X, left.Y));
    }

    [Fact]
    public void ATapOnTheTreeCountsAsHoldingTheRightBranchUntilThatBranchIsLetGo()
    {
        using var player = Player.AtLevel(68);
        var left = player.Find(Left);

        player.Taps((0, 220)).Drags(Left, to: (-300, 0));
        Assert.True(left.X < 0);

        var moved = left.X;
        player.Taps(Right).Drags(Left, to: (-200, 100));
        Assert.Equal(moved, left.X);
    }

    [Fact]
    public void TwoTapsOnTheHiveMoreThanAWindowApartDoNotOpenItAndADoubleClickDoes()
    {
        using var player = Player.AtLevel(68);
        int Snores() => player.Phone.Heard.Count(sound => sound == Sounds.Tiny.Snore);
        player.Pins(OnRight).Drags((-150, -20), to: (-330, 40)).Pins(OnRight).Pins((-250, 0)).Drags(OnRight, to: (340, -60)).Pins((-250, 0));

        player.Taps("BeeHouse").Waits(1.2).Taps("BeeHouse").Waits(2);
        Assert.DoesNotContain(Sounds.Bee, player.Phone.Heard);

        player.DoubleClicks("BeeHouse").Waits(1);
        var snores = Snores();
        player.Wins();
        Assert.Contains(Sounds.Bee, player.Phone.Heard);
        Assert.Equal(snores, Snores());
    }
}
