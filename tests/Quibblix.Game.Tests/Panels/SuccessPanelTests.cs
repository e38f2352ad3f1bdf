/*
 * Checks the panel shown after a win: payment, rank, countdown to the next level, auto-play and
 * the prompts that interrupt it. Blank levels are completed by a tap or from code, and the tests
 * then wait fixed times against a countdown that moves on after five seconds. FitPopups hangs
 * simple nodes in the panel's prompt slots so that their appearance can be read. It needs a
 * running game, as it works on the live panel, and so comes after Open.
 */
using Quibblix.Game.Core;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public sealed class SuccessPanelTests : PanelTest
{
    static LevelSuccess Panel => LevelSuccess.instance;
    static string Countdown => Panel.Ap.DetailedText.Label.Text;

    [Fact]
    public void A_first_completion_pays_counts_up_and_unlocks_and_its_replay_pays_nothing()
    {
        Open(4);

        Player.Taps("blank").Sees("solved25").Sees("Next");
        // The panel shows the place in the sequence, 4 + 1, while the message goes by level
        // number: level 25 sits at position 4.
        Assert.Equal((":  5/210+", "txtMsg25Msg"), (Panel.txtLvlNo.Text, Panel.txtMsg.key));
        Assert.Equal((250, 6), (Stored.ReadInt("hintPoints"), Stored.ReadInt("noOfLevelsOpened")));
        // The save already holds 250, but the number on the panel is still climbing from 200 and
        // is caught on the way.
        Assert.InRange(int.Parse(Panel.txtHintPoints.Text), 201, 249);
        Assert.True(DataManager.FillBoolArray("ar_avatarUnlock")![2] && Panel.vfx1.Active && Panel.prt_coinRiseSpin.Active);
        Player.Waits(1);
        Assert.Equal("250", Panel.txtHintPoints.Text);

        Player.Taps("Replay");
        AwaitLevel();
        Player.Taps("blank").SeesNo("Next", within: 0.1).Sees("Next");
        Assert.Equal((4, 250), (DataManager.levelNumber, DataManager.coinsInHand));
        // A replay of a completed position leaves the coins at 250 and must not celebrate either.
        Assert.False(Panel.vfx1.Active || Panel.prt_coinRiseSpin.Active);

        Player.Waits(0.4).Taps("Next");
        AwaitLevel();
        // Longer than a whole countdown: one left running from the panel would carry the player on
        // to position 6.
        Player.Waits(6);
        Assert.Equal(5, DataManager.levelNumber);
    }

    [Fact]
    public void The_countdown_steps_from_four_to_nought_and_moves_on_after_five_seconds()
    {
        Open(0);
        Gm.LevelCompleted();
        Player.Waits(0.9);

        // The texts are read at 0.9, 1.9, 2.9, 3.9 and 4.9 seconds. The last short wait reaches
        // 5.05, just after the move to the next level.
        foreach (var number in "43210")
        {
            Assert.Equal(("Next level in : " + number, 0), (Countdown, DataManager.levelNumber));
            Player.Waits(number == '0' ? 0.15 : 1);
        }

        Assert.Equal(1, DataManager.levelNumber);
    }

    [Fact]
    public void Auto_play_switched_off_is_stored_and_waits_and_switched_on_starts_from_four()
    {
        Open(0);

        Player.Taps("blank").Waits(2).Taps("AutoPlay").Waits(8);
        // Reading with a default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(("Auto Play is Off", 0, 0), (Countdown, Stored.ReadInt("AutoPlayNextLevel", -1), DataManager.levelNumber));

        Player.Taps("AutoPlay");
        Assert.Equal("Next level in : 4", Countdown);
    }

    [Theory]
    [InlineData(3, null)]
    [InlineData(4, "Beginner")]
    [InlineData(20, "Beginner")]
    [InlineData(21, "Novice")]
    [InlineData(210, "Quibblix")]
    public void The_rank_follows_the_open_positions(int opened, string? title)
    {
        // Position 0 is a replay once more positions are open, so the win leaves the count as
        // given: 20 stays below the step to Novice at 21.
        Open(0, opened: opened);

        Player.Taps("blank");

        Assert.Equal(title, Player.CanSee("RankName") ? Panel.RankName.Label.Text : null);
    }

    /// <summary>
    /// The last two columns are the prompts expected on the first win and on a repeat. Only the
    /// community prompt returns. Position 2 with 5 open is a replay from the start and shows none.
    /// </summary>
    [Theory]
    [InlineData(26, 27, "community", "community")]
    [InlineData(21, 22, "rateus", null)]
    [InlineData(14, 15, "CrownUnlock", null)]
    [InlineData(2, 3, "badgeUnlock", null)]
    [InlineData(19, 20, "badgeUnlock", null)]
    [InlineData(2, 5, null, null)]
    [InlineData(9, 10, null, null)]
    public void Prompts_open_at_their_positions_and_stop_the_countdown(int position, int opened, string? first, string? again)
    {
        Open(position, opened: opened);
        var popups = FitPopups();

        foreach (var expected in (string?[])[first, again])
        {
            Player.Taps("blank").Waits(3);
            // Also fails if two prompts are up together, since SingleOrDefault throws on a second
            // match.
            Assert.Equal(expected, popups.SingleOrDefault(popup => popup.Active)?.Name);
            // Brings the wait to 5.5 seconds, past the countdown, so only a prompt can have kept
            // the position.
            Player.Waits(2.5);
            Assert.Equal(expected is null ? position + 1 : position, DataManager.levelNumber);
            Gm.LoadLevel(position);
            AwaitLevel();
        }
    }

    [Fact]
    public void A_quick_second_click_meant_for_next_buys_no_hint_in_the_level_it_opens()
    {
        Open(4, coins: 1000);
        Player.Taps("blank").Sees("Next").Waits(2).Taps("Next");
        // Waits for the level without the extra half second of AwaitLevel, so that the next tap
        // lands as early as a hasty second click would.
        Player.WaitsUntil(() => Player.CanSee("blank") && !Gm.loadingPanel.Active, "the next level");

        Player.Taps("HintButton").Waits(0.5);
        // The win raised 1000 coins to 1050 and the early tap took none of them.
        Assert.Equal((5, 1050), (DataManager.levelNumber, DataManager.coinsInHand));
        Assert.False(DataManager.isLevelSucessActive);

        // The same button works a moment later, and 1050 less 500 leaves 550.
        Player.Taps("HintButton").Waits(1);
        Assert.Equal(550, DataManager.coinsInHand);
    }

    [Fact]
    public void A_popup_still_to_come_does_not_follow_the_player_to_the_next_level()
    {
        Open(14);
        FitPopups();

        // Next is tapped before the prompt has had time to open, leaving it pending as the level
        // changes.
        Player.Taps("blank").Sees("Next").Waits(0.2).Taps("Next");
        AwaitLevel();

        Player.Waits(1).Taps("blank").SeesNo("CrownUnlock", within: 0.1);
    }

    [Fact]
    public void The_coin_celebration_rises_falls_and_starts_over()
    {
        Open(0);
        var effect = Gm.mainCanvas.Node.Add(CoinRaise.Build()).Get<CoinRaise>();

        // The waits add up to 2.9, 3.1, 8.1 and 10.9 seconds. Falling begins between the first
        // two, and by the third the cycle has started over.
        foreach (var (seconds, falling) in ((double, bool)[])[(2.9, false), (0.2, true), (5, false), (2.8, true)])
        {
            Player.Waits(seconds);
            Assert.Equal((true, falling), (effect.CoinRaise2.Active, effect.Coinfalling.Active));
        }
    }

    static Node[] FitPopups()
    {
        Node Fit(string name) => Panel.Node.Add(Group(name).Hidden());
        return [Panel.CommunityPrompt = Fit("community"), Panel.RatePrompt = Fit("rateus"),
            Panel.CrownUnlock = Fit("CrownUnlock"), Panel.badgeUnlock = Fit("badgeUnlock")];
    }
}
