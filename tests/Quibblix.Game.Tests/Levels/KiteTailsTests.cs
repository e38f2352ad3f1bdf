/*
 * Plays level 42, where three tails have to be dragged before a kite flies and the level is won.
 * One test follows the drag count and the kite's height, the other counts the boy's sighs among
 * the sounds heard.
 */
using Quibblix.Game.Kit;
using Quibblix.Levels.L042;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class KiteTailsTests
{
    [Fact]
    public void ATailCountsOnceWhenItsDragEndsAndOnlyAllThreeLetTheKiteFly()
    {
        using var player = Player.AtLevel(42).Waits(1);
        var kite = player.Find("kite");

        // Three drags but only two different tails, so the count must be 2.
        player.Drags("tail1", to: (-160, -180)).Drags("tail1", to: (-100, -250)).Drags("tail2", to: (300, -180)).Waits(3);
        Assert.Equal(2, kite.FindAbove<Level42KCtrl>()!.dragCount);

        // The third tail has been moved but is still held, so the kite must stay down until
        // Releases.
        player.Presses("tail3").MovesBy(0, -150).Waits(2);
        Assert.True(kite.StagePosition.Y < 100, "The kite rose before the third tail was let go.");

        player.Releases().Waits(2.5);
        Assert.True(kite.StagePosition.Y > 150, "The kite did not rise.");
        player.Wins();
    }

    [Fact]
    public void TheBoySighsFirstAtOnceAndThenEveryFourTumblesUntilTheKiteFlies()
    {
        using var player = Player.AtLevel(42);
        int Sighs() => player.Phone.Heard.Count(sound => sound == Sounds.Child.Hum);

        player.Waits(1);
        Assert.Equal(1, Sighs());
        player.Waits(13);
        Assert.Equal(2, Sighs());

        // The next would come while the kite flies, before the level ends.
        PlayScript.For(42).Solve(player);
        // If the level had already ended here, an unchanged count would say nothing about the
        // flight.
        player.Waits(4).Expects(!player.SeesSuccessPanel, "the kite still to fly");
        Assert.Equal(2, Sighs());
    }
}
