/*
 * Plays level 63, where killers are dragged onto the road and a grenade is thrown by pulling a
 * grip and letting it go. The tests hold the aiming dots against the real flight, try a pull too
 * short to throw, check which spots the killers take, and go through two ways to lose. Killers
 * have to be placed before the throw, because after it they can no longer be moved.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class OneGrenadeTests
{
    /// <summary>On the road, in the middle of the four spots where the killers can stand together.</summary>
    static readonly Vector2 Road = new(150, -360);

    [Theory, InlineData(-120, -90), InlineData(-60, -150), InlineData(-200, -40)]
    public void TheGrenadeFliesAlongTheDotsUntilItLands(float x, float y)
    {
        using var player = Player.AtLevel(63);
        player.Presses("grip").MovesBy(x, y).Waits(0.1);
        var dots = player.Find("trajectoryDots").Children.Where(dot => dot.IsOnShow).Select(dot => dot.StagePosition).ToList();
        // Assert.All passes on an empty list, so without this check a throw that showed no dots
        // would go unnoticed.
        Assert.True(dots.Count > 5);

        var flight = new List<Vector2>();
        // Attached before the finger is lifted, so that the flight is recorded from its start.
        player.Stepped += () => flight.Add(player.Look("shots/grenade")?.StagePosition ?? new(float.NaN));
        player.Releases().Waits(1.5);

        // Each dot stands where the grenade is so many physics steps after the throw: near some place of its flight.
        Assert.All(dots, dot => Assert.InRange(flight.Min(place => Vector2.Distance(place, dot)), 0, 14));
    }

    [Fact]
    public void AShortPullThrowsNothingAndTheCopCanAimAgain()
    {
        using var player = Player.AtLevel(63);

        // This pull is about 36 long, the root of 30² + 20², and throws nothing; the next one, 150
        // long, does.
        player.Presses("grip").MovesBy(-30, -20).Releases().Waits(0.5);
        Assert.Null(player.Look("shots/grenade"));

        player.Presses("grip").MovesBy(-120, -90).Releases().Waits(0.5);
        Assert.NotNull(player.Look("shots/grenade"));
    }

    [Fact]
    public void KillersTakeTheFirstFreeSpotsAndOneLetGoElsewhereGoesBackWithACross()
    {
        using var player = Player.AtLevel(63);
        var (first, second) = (player.Find("killer 2"), player.Find("killer 1"));
        var home = player.Find("killer 3").StagePosition;

        player.Drags("killer 2", to: Road).Drags("killer 1", to: Road);
        // Spots fill in the order of arrival and not by the killers' numbers: both are let go at
        // the same point, and killer 2, who comes first, gets spot 1.
        Assert.Equal(player.Find("spot 1").StagePosition, first.StagePosition);
        Assert.Equal(player.Find("spot 2").StagePosition, second.StagePosition);

        // Taken up again and let go on the road, he goes back to the spot he held.
        player.Drags("killer 2", to: (300, -300));
        Assert.Equal(player.Find("spot 1").StagePosition, first.StagePosition);

        player.Drags("killer 3", to: (0, 250)).SeesCross();
        Assert.Equal(home, player.Find("killer 3").StagePosition);
    }

    [Fact]
    public void ThreeCaughtInTheBlastAreNotEnoughAndAfterTheThrowNobodyMoves()
    {
        using var player = Player.AtLevel(63);
        player.Drags("killer 3", to: Road).Drags("killer 2", to: Road);
        player.Presses("grip").MovesBy(-120, -90).Releases().Waits(0.5);

        // Taken after the throw and before the drag, so that an equal place afterwards means the
        // drag was ignored.
        var roof = player.Find("killer 4").StagePosition;
        player.Drags("killer 4", to: Road);
        Assert.Equal(roof, player.Find("killer 4").StagePosition);

        player.Waits(2.6);
        Assert.Equal(new Vector2(6), player.Find("explosion").Scale);
        // Three deaths show though just two killers were dragged to the road, and with three the
        // level starts again instead of being won.
        Assert.Equal(3, player.Find("blasted").FindBelow<AlphaVideoPlayer>().Count(death => death.Shown));
        player.SeesRestart(within: 3);
    }

    [Fact]
    public void AGrenadeStillByTheCopsFeetBlowsNobodyUpAndTheLevelStartsAgain()
    {
        using var player = Player.AtLevel(63);
        // All four stand on the road, so the loss can come from nothing but where the grenade
        // lands.
        foreach (var killer in (string[])["killer 1", "killer 2", "killer 3", "killer 4"])
            player.Drags(killer, to: Road);

        // Pulled straight down, it goes up and comes down beside him.
        player.Presses("grip").MovesBy(0, -70).Releases().Waits(3.2);

        Assert.False(player.CanSee("explosion"));
        Assert.DoesNotContain(player.Find("blasted").FindBelow<AlphaVideoPlayer>(), death => death.Shown);
        player.SeesRestart(within: 3);
    }
}
