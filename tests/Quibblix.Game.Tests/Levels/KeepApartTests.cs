/*
 * Plays level 60 by dragging figures into two slots: wrong figures or a wrong order earn a cross,
 * and Girl1 in slot1 followed by Girl2 in slot2 wins.
 */
using Quibblix.Game.Core;
using Quibblix.Levels.L060;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class KeepApartTests
{
    [Fact]
    public void OnlyTheRightGirlsInTheRightOrderCount()
    {
        using var player = Player.AtLevel(60).Waits(1);
        foreach (var (item, slot) in new[] { ("Girl2", "slot2"), ("Girl2", "slot1"), ("Girl1", "slot2"), ("Bord", "slot1") })
            player.Drags(item, to: slot).SeesCross().Waits(1);

        player.Drags("Girl1", to: "slot1").SeesNoCross().Drags("Bord", to: "slot2").SeesCross().Drags("Man", to: "slot2").SeesCross();
        // Seven drags, six of them crossed, leave the count at 1.
        Assert.Equal(1, DataManager.gm.leveObject!.Get<LevelQCtrl>().DragCount);

        player.Drags("Girl2", to: "slot2").Wins();
    }
}
