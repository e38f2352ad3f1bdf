/*
 * Follows level 172 through its two stages: the lines are held and pulled down to unfold the
 * ladder, and then the boy is dragged to it and taken on board. Until the ladder is down he moves
 * sideways only, and the tests compare him in both stages. Unfolded brings a fresh player to the
 * second stage, and the level's state is read through DataManager.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L172;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class DrowningBoyTests
{
    /// <summary>
    /// Pulls the lines down by 160 in two steps after a hold longer than a second, then waits for
    /// the unfolding to finish, since the boy is free to move up only after it.
    /// </summary>
    static Player Unfolded() =>
        Player.AtLevel(172).Waits(1).Presses("DragImg").Waits(1.2).MovesBy(0, -80).MovesBy(0, -80).Releases().Waits(0.8);

    [Fact]
    public void TheLinesFollowOnlyAfterALongPressAndBringingThemDownUnfoldsTheLadderWithoutACross()
    {
        using var player = Player.AtLevel(172).Waits(1);
        var lines = player.Find("DragImg");
        var home = lines.StagePosition;

        // Without the hold they are lifted with a rattle, stay put and go back with a cross.
        player.Presses("DragImg").MovesBy(0, -150, seconds: 0.3).Waits(0.1);
        // Measured while the finger is still down, so it proves that the lines did not follow, not
        // that they came back.
        Assert.True(Vector2.Distance(home, lines.StagePosition) < 1);
        player.Releases().SeesCross().Waits(0.4);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Rattle));

        // Held, they follow; in the boat's trigger the ladder comes down, and the lines go with it, with no cross for the right move.
        var crosses = player.Crosses;
        player.Presses("DragImg").Waits(1.2).MovesBy(0, -80).MovesBy(0, -80).Waits(0.2);
        // The flag is already set before the release: reaching the trigger counts, not letting go.
        Assert.True(DataManager.gm.leveObject!.Get<Level172Ctrl>().isDragchar);
        player.Releases().Waits(0.5);
        Assert.Equal(crosses, player.Crosses);
        Assert.False(lines.Active);
    }

    [Fact]
    public void TheBoyMovesASeventhOfTheFingerOnlySidewaysUntilTheLadderIsDown()
    {
        using var player = Player.AtLevel(172).Waits(1);
        var boy = player.Find("IdelChar");
        var home = boy.Position;

        player.Presses("IdelChar").MovesBy(140, 0).MovesBy(0, 140).Waits(0.1);
        // A finger travel of 140 gives 140 / 7 = 20 sideways, while the same travel upwards leaves
        // him between Bottom and Top.
        Assert.Equal(home.X + 20, boy.Position.X, 1);
        Assert.InRange(boy.Position.Y, GameItemChar172.Bottom, GameItemChar172.Top);
        player.MovesBy(0, -300).Waits(0.1);
        Assert.InRange(boy.Position.Y, GameItemChar172.Bottom, GameItemChar172.Top);
        player.Releases().SeesCross().Waits(0.4);
        Assert.Equal(home, boy.Position);
        // Closed before Unfolded opens the level again, because both would be reached through the
        // static DataManager. The using declaration disposes this player a second time at the end.
        player.Dispose();

        using var freed = Unfolded();
        boy = freed.Find("IdelChar");
        freed.Presses("IdelChar").MovesBy(0, 140).Waits(0.1);
        Assert.Equal(home.Y + 20, boy.Position.Y, 1);
        freed.Releases().SeesCross();
    }

    [Fact]
    public void AtTheLadderHeIsTakenOnBoardOnce()
    {
        using var player = Unfolded();
        var boy = player.Find("IdelChar");
        player.Presses("IdelChar").MovesBy(200, 0).MovesBy(200, 0).Waits(0.1);
        // He is on board while the finger still holds him, so the release that follows acts on a
        // boy who is no longer active.
        Assert.True(DataManager.isCompleted);
        Assert.False(boy.Active);
        player.Releases().Wins();
    }
}
