/*
 * Checks on level 71 that fruit dropped wrongly flies home with a cross, and that the apple wins
 * and stays once it is on his head.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class AppleOnHeadTests
{
    const string Head = "his head";

    [Fact]
    public void ADecoyOnHisHeadGoesBackAndLeavesTheAppleFreeToBeTriedAgainAndToWin()
    {
        using var player = Player.AtLevel(71);
        var (banana, apple) = (player.Find("banana"), player.Find("Apple"));
        // Both homes are read before the first drag, as the comparisons below are exact.
        var (bananaHome, appleHome) = (banana.StagePosition, apple.StagePosition);

        player.Drags("banana", to: Head).SeesCross().Waits(0.3);
        Assert.Equal(bananaHome, banana.StagePosition);

        player.Drags("Apple", to: "friend").SeesCross().Waits(0.3);
        Assert.Equal(appleHome, apple.StagePosition);

        // The same apple wins after two failed drops, so a miss must not use it up.
        player.Drags("Apple", to: Head).SeesNoCross().Wins();
    }

    [Fact]
    public void TheAppleStaysOnHisHeadAtLittleMoreThanHalfItsSize()
    {
        using var player = Player.AtLevel(71);
        var apple = player.Find("Apple");
        var size = apple.StageBounds.Size;

        player.Drags("Apple", to: Head).Waits(1);

        // The apple becomes a child of the head, so it follows when the head tilts. The tolerance
        // below lets its width be 0.55 to 0.65 of what it was.
        Assert.Equal(Head, apple.Parent!.Name);
        // His head tilts as he wonders, which widens its bounds a little.
        Assert.Equal(0.6f, apple.StageBounds.Size.X / size.X, 0.05f);
    }
}
