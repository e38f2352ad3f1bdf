/*
 * Covers level 18, where a woman needs a bridge, laid by dragging a word into its slot, before she
 * can walk right. The tests try the wrong orders: walking before the bridge is there, walking
 * left, and dropping the word away from the slot.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class WordBridgeTests
{
    [Fact]
    public void OnceSheHasFallenNeitherBridgeNorArrowsCount()
    {
        using var player = Player.AtLevel(18);

        // The walk comes first, so the drop and the tap after it must change nothing.
        player.Holds("right", 1.2).Drags("Bridgeimg", to: "slot").Taps("right");

        Assert.False(player.CanSee("rope-bridge"));
        Assert.False(DataManager.isCompleted);
        // Solving the level after the restart shows that the fall left nothing behind to block it.
        PlayScript.For(18).Solve(player.SeesRestart(within: 4));
        player.Wins();
    }

    [Fact]
    public void WalkingAwayStartsAfresh()
    {
        using var player = Player.AtLevel(18);

        player.Presses("left").SeesRestart(within: 4).Releases();

        Assert.Equal(-250, player.Find("woman").X);
    }

    [Fact]
    public void TheWordWaitsWhereItIsDroppedAndWithTheBridgeThereIsNoWayBack()
    {
        using var player = Player.AtLevel(18);

        player.Drags("Bridgeimg", to: (0, 250)).Waits(1);
        Assert.Equal(250, player.Find("Bridgeimg").StagePosition.Y, 5f);

        player.Drags("Bridgeimg", to: "slot").Holds("left", 1);
        // She is still at her starting place although the left arrow was held for a second.
        Assert.Equal(-250, player.Find("woman").X);
    }
}
