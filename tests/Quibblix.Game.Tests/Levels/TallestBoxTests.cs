/*
 * Plays level 31, which is won by piling the boxes into a single tower, and checks that the
 * picture shown for success has the same order of boxes.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class TallestBoxTests
{
    [Fact]
    public void TwoStacksDoNotWin()
    {
        using var player = Player.AtLevel(31);

        player.Drags("gift-box", to: (-261, -175)).Drags("green-box", to: (87, -140));

        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void ABoxCarriedThroughAStackLeavesItWhole()
    {
        using var player = Player.AtLevel(31);

        player.Drags("gift-box", to: (-261, -175)).Drags("green-box", to: (-261, -35));
        // The path runs up x = -261 from -310 to 135, through the boxes set down at -175 and -35.
        // The win shows they were not displaced.
        player.Presses("parcel-box").MovesTo((-261, -310)).MovesTo((-261, 135)).Releases();

        Assert.True(DataManager.isCompleted);
    }

    [Fact]
    public void TheSuccessPictureShowsTheTowerAsItWasBuilt()
    {
        using var player = Player.AtLevel(31);

        PlayScript.For(31).Solve(player);
        player.Wins();

        // Y grows upwards, so sorting by it lists the tower from its lowest box.
        var boxes = LevelCatalog.SolvedPicture(31)!.Subtree().Where(node => node.Name.EndsWith("-box")).OrderBy(node => node.Y);
        Assert.Equal(["blue-box", "gift-box", "green-box", "parcel-box"], boxes.Select(box => box.Name));
    }
}
