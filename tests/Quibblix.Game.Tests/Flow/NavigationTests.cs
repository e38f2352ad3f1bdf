/*
 * Covers the ways out of a level, by win, skip, restart and back button, and what each does to the
 * position, the open count and the balance. A test starts at a chosen position, taps a button or
 * calls the game manager, and compares Progress and the stored values. Many of them repeat a call
 * or make it too late, because timers and impatient fingers can do so, and a level must then be
 * neither won nor paid for twice. Some set isCompleted directly to stand between the answer and
 * the success panel.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;
using static Quibblix.Game.Core.DataManager;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public sealed class NavigationTests : FlowTest
{
    /// <summary>
    /// Position 4 is the fifth, so with 5 open a win opens the sixth, even if the player then
    /// replays. With 9 open the count stays.
    /// </summary>
    [Theory]
    [InlineData(5, false, 5, 6)]
    [InlineData(5, true, 4, 6)]
    [InlineData(9, false, 5, 9)]
    public void Going_on_from_a_win_opens_and_saves_once_however_often_it_is_asked_for(int open, bool replay, int position, int openAfter)
    {
        Play(4, open);
        Gm.LevelCompleted();
        Gm.LevelCompleted();
        // The second completion is ignored, so the applause is heard once.
        Assert.Single(phone.Heard, InterfaceSounds.Clap);
        Assert.True(Gm.PanelLevelSucess.Active && isLevelSucessActive);

        Action goOn = replay ? Gm.levelcompleteRestartLevel : Gm.NextLevel;
        goOn();
        // The second call comes while the first is already leading on; it must not move the
        // position another step.
        goOn();
        Loaded();

        Assert.Equal((position, openAfter), (levelNumber, Stored.ReadInt("noOfLevelsOpened")));
        Assert.StartsWith("0|0|0|0|1|0|", Stored.ReadText("islevelplayed"));
        Assert.Equal(["level" + (RandomSet0[position] + 1)], LevelScenes);
        Assert.False(Gm.PanelLevelSucess.Active || isLevelSucessActive || isCompleted);
    }

    [Theory]
    [InlineData("BackButton")]
    [InlineData("RestartButton")]
    public void A_late_completion_wins_nothing_once_the_level_has_been_left(string button)
    {
        Play();
        // The completion is due in two seconds, but the button takes the player out of the level
        // before that.
        Gm.After(2, Gm.LevelCompleted);
        player.Taps(button);
        // Called directly only after going back, when no level is left. After a restart there is a
        // new level, which such a call would rightly win.
        if (button == "BackButton")
            Gm.LevelCompleted();
        player.Waits(3);

        Assert.False(Gm.PanelLevelSucess.Active);
        Assert.Equal(button == "BackButton", Gm.levelSelector.Active);
    }

    [Fact]
    public void After_the_answer_restart_and_back_do_nothing_but_the_attempts_are_forgotten()
    {
        Play();
        var level = Gm.leveObject;
        Stored.Write("ChancesLeft", 2);
        // Puts the game between the answer and the success panel, where leaving is refused but the
        // stored attempts are still removed.
        isCompleted = true;

        player.Taps("RestartButton").Taps("BackButton");

        Assert.Same(level, Gm.leveObject);
        Assert.False(Stored.Has("ChancesLeft"));
    }

    /// <summary>
    /// A skip costs 500. With 480 it is refused and the panel noSkipLevel appears; with 500 it
    /// opens position 11 and leaves 0. With 30 open the next position is open already, so it is
    /// free even without coins.
    /// </summary>
    [Theory]
    [InlineData(11, 480, 10, 11, 480)]
    [InlineData(11, 500, 11, 12, 0)]
    [InlineData(30, 0, 11, 30, 0)]
    public void A_skip_costs_only_when_it_opens_a_position(int open, int coins, int position, int openAfter, int coinsAfter)
    {
        Play(10, open, coins);

        player.Taps("SkipButton");
        // Right after the tap the label still shows the old balance; it counts down during the
        // wait that follows.
        Assert.Equal($"{coins}", Gm.txtHintPoints.Text);
        player.Waits(2);

        Assert.Equal((position, openAfter, coinsAfter), Progress);
        Assert.Equal(($"{coinsAfter}", coinsAfter), (Gm.txtHintPoints.Text, Stored.ReadInt("hintPoints")));
        // A skipped position does not count as played, even when the skip was paid for.
        Assert.Equal((position == 10, false), (Gm.noSkipLevel.Active, islevelplayed[10]));
    }

    /// <summary>
    /// Each sign means that a win is on its way: a tick on the screen, a completion set on a timer,
    /// or the flag itself. The 900 coins would cover the price, so only the sign can stop the skip.
    /// </summary>
    [Theory]
    [InlineData("tick")]
    [InlineData("timer")]
    [InlineData("gate")]
    public void A_skip_is_not_charged_between_the_answer_and_the_success_panel(string sign)
    {
        Play(coins: 900);
        if (sign == "tick")
            Gm.ShowImage(ImageType.Right, SpawnPosition.Center);
        else if (sign == "timer")
            Gm.After(5, Gm.LevelCompleted);
        else
            isCompleted = true;

        player.Taps("SkipButton").Waits(1);

        Assert.Equal((0, 1, 900), Progress);
    }

    [Fact]
    public void A_skip_into_a_missing_pack_and_the_closing_of_the_skip_panel_leave_the_position_alone()
    {
        phone.Device.Packs.Missing.Add("set0v");
        // The download takes far longer than the test, so the popup stays and the skip cannot
        // finish.
        phone.Device.Packs.SecondsToDownload = 100;
        Play(9, coins: 900);

        player.Taps("SkipButton").Sees("assetDownloadingPopup");
        Gm.PanelSkip.Active = true;
        Gm.CloseSkipPanel();

        // Nothing is charged or opened while the pack is missing, and the level that was being
        // played stays loaded.
        Assert.Equal((9, 10, 900), Progress);
        Assert.Equal(["level7"], LevelScenes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Past_the_last_position_comes_the_end_panel_over_the_selector(bool bySkipping)
    {
        // 209 is the last of the 210 positions, so both a skip and a win lead past the end.
        Play(209, coins: 900);
        if (bySkipping)
        {
            player.Taps("SkipButton");
        }
        else
        {
            Gm.LevelCompleted();
            Gm.NextLevel();
        }

        player.Sees("lastlevel").Waits(11).Taps("lastlevel/Back").SeesNo("lastlevel");
        // No level is loaded any more, and yet each of these calls must pass without an exception
        // or a change.
        Action[] lateCalls = [Gm.BackButtonPress, Gm.NextButtonPress, Gm.Btn_hint, Gm.RestartLevel, Gm.NextLevel, Gm.ShowHandAnim];
        foreach (var late in lateCalls)
            late();

        // The position now lies one past the end of the order, but GetLevelNumber still returns a
        // level. The coins are untouched, as the skip opened nothing.
        Assert.Equal((210, 900, 207), (levelNumber, coinsInHand, GetLevelNumber()));
        Assert.True(Gm.levelSelector.Active);
        Assert.Empty(LevelScenes);
        // The stored position stays at the last real one, so the next run has a level to resume.
        Assert.Equal(209, Stored.ReadInt("levelToLoadInitialy"));
    }

    [Fact]
    public void Nothing_a_level_leaves_behind_reaches_the_next_load()
    {
        Play();
        var level = Gm.leveObject!;
        (player.Stage.Clock.Scale, player.Stage.Touches.MultiTouch) = (0, false);
        Gm.overlayCanvas.Get<Layer>().Order = 500;
        Gm.hintButton.TakesHits = Gm.skipButton.Get<HitArea>().TakesHits = false;
        // One stray node goes into each place outside the level's own root: the overlay, the top
        // area and the canvas.
        Node[] strays = [Gm.overlayCanvas.Add(new()), Gm.hud.topArea.Add(new(), 0), Gm.canvas.Add(new())];

        player.Taps("RestartButton");
        Loaded();

        // The level's own state lived in its nodes and scripts, which the load made afresh.
        Assert.True(level.IsDiscarded);
        Assert.NotSame(level, Gm.leveObject);
        Assert.Equal((1, true), (player.Stage.Clock.Scale, player.Stage.Touches.MultiTouch));
        Assert.Equal(LayerOrder.Overlay, Gm.overlayCanvas.Get<Layer>().Order);
        Assert.True(Gm.hintButton.TakesHits && Gm.skipButton.Get<HitArea>().TakesHits);
        Assert.All(strays, stray => Assert.True(stray.IsDiscarded));
    }

    [Fact]
    public void A_level_can_take_the_back_button_for_itself()
    {
        // A script on the level that implements ITakesBackButton receives the press instead of the
        // game manager, so the selector stays closed.
        var taker = new BackTaker();
        Play(level: root => root.With(taker));

        player.Taps("BackButton");

        Assert.Equal((1, false), (taker.Presses, Gm.levelSelector.Active));
    }

    [Fact]
    public void Only_the_buttons_of_the_interface_stop_fingers_and_the_card_shows_only_with_a_question()
    {
        // This zone fills the stage behind the interface. A decoration that lets fingers through
        // is therefore recognised by the hit on the ground.
        Play(level: root => root.Add(Zone("ground", 720, 1280).Blocking()));
        foreach (var decoration in (string[])["QuestionCard", "txtLevel", "CoinCounter"])
            Assert.Equal("ground", player.Stage.NodeAt(Screen.FromStage(player.Find(decoration).StagePosition))?.Name);
        Assert.True(player.CanSee("QuestionCard"));

        new FixtureLevel { OwnQuestion = true }.PutAt(0);
        player.Taps("RestartButton");
        Loaded();
        Assert.Equal(("", false), (Gm.hud.txtQestion.Text, player.CanSee("QuestionCard")));
        // With the question text empty, a node that the level adds to the top area is enough to
        // bring the card back.
        player.Find("topArea").Add(new Node(), 0);
        player.Sees("QuestionCard", within: 0.1);
    }

    sealed class BackTaker : Component, ITakesBackButton
    {
        public int Presses { get; private set; }

        public void BackButtonClick() => Presses++;
    }
}
