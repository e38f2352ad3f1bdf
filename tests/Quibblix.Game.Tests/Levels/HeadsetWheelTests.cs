/*
 * Checks level 44, where a headset serves as the missing wheel of a skateboard and a spanner then
 * fastens it. The order matters: the spanner achieves nothing until a headset is in place.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HeadsetWheelTests
{
    const string Place = "wheel place", Spanner = "spanner";

    [Fact]
    public void TheSpannerAloneMendsNothing()
    {
        using var player = Player.AtLevel(44);
        var spanner = player.Find(Spanner);
        var home = spanner.StagePosition;

        // Six seconds leave room for a mending that should not start to be heard or to win.
        player.Drags(Spanner, to: Place).SeesCross().Waits(6);

        Assert.Equal(home, spanner.StagePosition);
        Assert.DoesNotContain(Sounds.Ratchet, player.Phone.Heard);
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void AHeadsetLetGoElsewhereIsUsedUpAndTheLastComesBackToBeTakenAgain()
    {
        using var player = Player.AtLevel(44);

        foreach (var headset in new[] { "headset3", "headset2", "headset1" })
            player.Drags(headset, to: (0, -150)).SeesCross().Waits(0.5);

        // The first two headsets dropped are gone from the level, while the last remains as a node
        // with zero alpha, which the next drag can still pick up.
        Assert.Null(player.Look("headset3"));
        Assert.Null(player.Look("headset2"));
        Assert.Equal(0, player.Find("headset1").Alpha);

        player.Drags("headset1", to: Place).SeesNoCross().Drags(Spanner, to: Place).Wins();
    }

    // The board as it was mended: the headset's ear is the wheel at the end where the player fitted it, not mirrored by a turn.
    [Fact]
    public void TheSuccessPictureShowsTheWheelWhereItWasFitted()
    {
        using var player = Player.AtLevel(44);
        // The side is read from the level as played, not written down here, so the test holds the
        // picture to the level wherever the wheel belongs.
        var fittedOnTheRight = player.Find(Place).StagePosition.X > player.Find("skateboard").StagePosition.X;

        var solved = LevelCatalog.SolvedPicture(44)!;
        var (wheel, board) = (solved.Subtree().First(node => node.Name == "headset-wheel"), solved.Subtree().First(node => node.Name == "skateboard"));

        Assert.Equal(fittedOnTheRight, wheel.StagePosition.X > board.StagePosition.X);
    }
}
