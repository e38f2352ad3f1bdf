/*
 * Checks that the player's rank reads the same wherever it is shown: on the score board, in the
 * rank list, in the badge popup and on the success panel. Each test opens the game at a chosen
 * position, taps through to one of these views and compares its text with the title due for the
 * number of open positions.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Meta;

namespace Quibblix.Game.Tests;

public sealed class RankTests : PanelTest
{
    [Theory]
    [InlineData(20, "Beginner", 0)]
    [InlineData(21, "Novice", 1)]
    [InlineData(210, "Quibblix", 9)]
    public void The_board_and_the_list_show_how_far_the_player_has_come(int opened, string title, int rank)
    {
        Open(1, opened: opened);
        Gm.LeaveToSelector();
        var board = Player.Waits(0.1).Taps("BoardButton").Sees("ScoreBoard").Find("ScoreBoard").Get<ScoreBoardCtrl>();
        Assert.Equal((title, $"{opened} / 210", false), (board.RankName.Label.Text, board.lvlProgress.Text, board.userIdBg.Active));
        // The medal travels 666 units in proportion to progress: 21 of 210 open puts it at 66.6.
        Assert.Equal(666f * opened / 210, board.medal.X, 0.01f);

        var list = Player.Taps("RanksButton").Sees($"Rank{rank}/selection").Waits(0.5).Find("RankList").Get<RankListCtrl>();
        // Ranks count from 0, so rank 0 already means one row without a padlock.
        Assert.Equal(rank + 1, list.items.Count(row => !row["lock"].Active));
        Player.Taps("RankList/Close").Taps("Edit").Sees("ProfileScreen").Taps("ProfileScreen/Back").Sees("LevelSelector");
    }

    [Theory]
    [InlineData(2, "Beginner")]
    [InlineData(79, "Semi-Pro")]
    [InlineData(179, "Quibblix")]
    public void A_new_badge_is_praised_and_pinned_and_then_lets_the_player_go_on(int position, string title)
    {
        Open(position);
        var popup = Player.Taps("blank").Sees("badgeUnlock").Find("badgeUnlock").Get<BadgeScr>();
        Assert.Contains(title, popup.rankmsg.Label.Text);

        Player.Waits(4.5);
        Assert.Equal((title, true), (LevelSuccess.instance.RankName.Label.Text, LevelSuccess.instance.badge.Node.Active));
        Player.Taps("Next").SeesNo("LevelSuccess", within: 2);
    }

    [Fact]
    public void The_pinned_rank_stops_at_the_last_title()
    {
        Open(179);
        Player.Taps("blank").Sees("badgeUnlock");
        // Raising the count while the popup is up makes the pin work out its title with every
        // position open, where no later title exists.
        DataManager.noOfLevelsOpened = DataManager.LevelCount;
        Player.Waits(4.5);
        Assert.Equal("Quibblix", LevelSuccess.instance.RankName.Label.Text);
    }
}
