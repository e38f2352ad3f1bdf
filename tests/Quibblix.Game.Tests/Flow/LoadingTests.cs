/*
 * Follows a level from the request to the moment it can be played, and through the ways in which
 * that can fail. Boot stops at the main scene and suits levels that never become ready, while Play
 * also waits for the level. Taps on buttons or calls to LoadLevel start further loads, and Loaded
 * waits for each to end. The results are read from DataManager's statics, the stored preferences,
 * the live level scenes and the phone's log.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public sealed class LoadingTests : FlowTest
{
    [Fact]
    public void A_new_player_gets_the_first_level_and_every_load_is_reported_but_saved_only_once()
    {
        // Boot is not used here because it writes a position, an open count and a balance, which a
        // new player does not have yet.
        Stored.Write("OnceContinued", "Done");
        player = new Player(phone).WithoutStories();
        new FixtureLevel().PutAt(0);
        player.Sees("loadingPanel");
        Assert.Equal("True", Stored.ReadText("LoadFirtLevel"));

        Loaded();
        // The first entry of the order is 13 and scene names count from one, hence level14, while
        // the player reads number 1.
        Assert.Equal(["level14"], LevelScenes);
        Assert.Equal(("No : 1", "200"), (Gm.hud.txtLevel.Text, Gm.txtHintPoints.Text));
        Assert.Equal((false, 0), (Stored.Has("LoadFirtLevel"), Stored.ReadInt("levelToLoadInitialy", -1)));
        Assert.StartsWith("1|0|", Stored.ReadText("isEventSend"));

        // The 7 stays in memory only. If the second load saved as the first did, the stored
        // balance below would be 7 and not 200.
        DataManager.coinsInHand = 7;
        player.Taps("RestartButton");
        Loaded();
        Assert.Equal(2, Logged("analytics: level_start level_name=Level level_index=1"));
        Assert.Equal(2, Logged("analytics: LevelStarted Level=1"));
        Assert.Equal(200, Stored.ReadInt("hintPoints"));
    }

    /// <summary>
    /// Position 57 with 40 open falls back to 39, the last open one. A skip has a price only from
    /// the last open position, so 12 of 40 shows none. Neither does 209, as there is nothing behind
    /// it to open.
    /// </summary>
    [Theory]
    [InlineData(12, 40, 12, false)]
    [InlineData(57, 40, 39, true)]
    [InlineData(5, 5, 4, true)]
    [InlineData(-3, 5, 0, false)]
    [InlineData(999, 210, 209, false)]
    public void A_run_resumes_at_the_stored_position_or_the_nearest_open_one(int stored, int open, int resumed, bool skipCosts)
    {
        Play(stored, open);

        Assert.Equal(["level" + (DataManager.RandomSet0[resumed] + 1)], LevelScenes);
        Assert.Equal(skipCosts, player.CanSee("skip1000"));
    }

    [Fact]
    public void A_clip_that_never_prepares_ends_in_the_failure_panel_and_the_level_does_not_count_as_started()
    {
        // The clip in this level never reports ready, so Play would wait in vain.
        Boot(level: root => root.Add(new Node().With(new ClipPicture(), new AlphaVideoPlayer())));
        // The bar stands still at 0.7 while the load waits for the clip. The failure panel must
        // come between 5.4 and 5.9 seconds.
        player.Waits(5.4);
        Assert.False(player.CanSee("loadingPanelloadfail"));
        Assert.Equal(0.7, Gm.loadingPanel.Get<LoadingLevels>().loadingBar.Value, 0.001);

        player.Sees("loadingPanelloadfail", within: 0.5).Waits(1).Taps("ReturnButton").Waits(1);

        Assert.Equal((true, false, false), (Gm.levelSelector.Active, Gm.loadingPanel.Active, Gm.loadingPanelloadfail.Active));
        Assert.Empty(LevelScenes);
        Assert.Equal(0, Logged("analytics: level_start"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_does_not_exist_leads_back_to_the_selector_free_of_charge(bool bySkipping)
    {
        Play(coins: 600);
        // The level of position 1 is removed once the game runs, so the skip from position 0 and
        // the direct load both run into the gap.
        LevelCatalog.Substitute(17, null);
        if (bySkipping)
            player.Taps("SkipButton");
        else
            Gm.LoadLevel(1);

        player.Sees("loadingPanelloadfail").Waits(1).Taps("ReturnButton");

        Assert.Equal((true, false), (Gm.levelSelector.Active, Gm.loadingPanel.Active));
        // The 600 coins would have paid for the skip, so an unchanged balance shows that a failed
        // load costs nothing.
        Assert.Equal((1, 600, 0), (DataManager.noOfLevelsOpened, DataManager.coinsInHand, Stored.ReadInt("levelToLoadInitialy")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_exception_in_a_level_is_logged_and_leads_to_the_selector_with_progress_intact(bool whileBuilding)
    {
        static void Fail() => throw new InvalidOperationException("broken level");
        // The exception comes either while the level is being filled or later, from a tap on the
        // trap. In the first case the level never becomes ready, which is why Boot is used.
        Boot(4, coins: 350, level: whileBuilding ? _ => Fail() : root => root.Add(Zone("trap", 200, 200).OnClick(Fail)));
        player.ToleratesFaults = true;
        if (!whileBuilding)
            player.Sees("trap").SeesNo("loadingPanel").Waits(1).Taps("trap");

        player.WaitsUntil(() => Gm.levelSelector.Active, "the selector").Waits(1);

        Assert.Single(phone.Log, line => line.Contains("broken level"));
        Assert.Equal((4, 5, 350), Progress);
        Assert.False(Gm.loadingPanel.Active);
        // A failed level must not block the loader, so another one has to load normally
        // afterwards.
        Gm.LoadLevel(3);
        Loaded();
    }

    [Fact]
    public void The_hand_shows_after_four_seconds_but_not_after_a_restart()
    {
        Play(2, level: root => root.Add(Group("HandParent", Group("pointer").Hidden())));
        Assert.False(player.Waits(3.9).CanSee("pointer"));
        // The waits of 3.9 and 0.2 seconds enclose the four-second mark. After the restart, five
        // seconds pass without the hand.
        player.Sees("pointer", within: 0.2).Taps("RestartButton");
        Loaded();
        Assert.False(player.Waits(5).CanSee("pointer"));
    }

    [Fact]
    public void The_mini_game_comes_once_before_every_fifth_early_position()
    {
        Play(4, open: 40);
        var game = Gm.Node.Add(new Node().Hidden()).Attach(new MiniGame());
        Gm.minigame = game.Node;
        // The skip leads from position 4 to 5, where the mini game is shown and no level is
        // loaded.
        player.Taps("SkipButton").Waits(1);
        Assert.Equal((true, 2), (game.Node.Active, game.minilevel));
        Assert.Empty(LevelScenes);

        // Once the game is closed, the same position loads its level, and a restart there does not
        // bring the game back.
        game.Node.Active = false;
        Gm.LoadLevel();
        Loaded();
        player.Taps("RestartButton");
        Loaded();
        player.Taps("BackButton");
        // 35 is a multiple of five too, but no longer an early position, so its level loads
        // directly.
        Gm.LoadLevel(35);
        Loaded();
        Assert.False(game.Node.Active);
    }

    /// <summary>
    /// The tall screen moves the level down by 80, the 3:4 screen shrinks it to 0.7, and the wide
    /// one leaves it at full size in the centre.
    /// </summary>
    [Theory]
    [InlineData(1080, 2280, 1, -80)]
    [InlineData(1536, 2048, 0.7, 0)]
    [InlineData(2280, 1080, 1, 0)]
    public void The_level_is_fitted_to_the_screens_in_the_table(int width, int height, double scale, float y)
    {
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        // The root starts off centre and at double size, so the expected values also show that the
        // fitting replaces what the level brings.
        Play(level: root => root.At(30, 30).Scaled(2));

        Assert.Equal(scale, Gm.leveObject!.Scale.X, 0.001);
        Assert.Equal((Gm.canvas, new Vector2(0, y)), (Gm.leveObject.Parent, Gm.leveObject.Position));
    }

    /// <summary>
    /// Without an order the level gets no layer and stays inside the canvas. With order 5 it gets a
    /// layer of that order and stands outside the canvas.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(5)]
    public void A_level_with_its_own_fitting_is_left_to_it(int? order)
    {
        phone.Device.Info = new(ScreenWidth: 1536, ScreenHeight: 2048);
        var fitting = new OwnFitting { OwnCanvasOrder = order };
        Play(level: root => root.With(fitting));

        Assert.Equal((1, Vector2.One), (fitting.Calls, Gm.leveObject!.Scale));
        Assert.Equal((order, order is null), (Gm.leveObject.Find<Layer>()?.Order, Gm.leveObject.IsWithin(Gm.canvas)));
    }

    sealed class MiniGame : Component, IMiniGame
    {
        public int minilevel { get; set; }
    }

    sealed class OwnFitting : Component, IFitsOwnScreen
    {
        public int Calls { get; private set; }
        public int? OwnCanvasOrder { get; init; }

        /// <summary>
        /// Only counts and leaves the scale alone. On this screen the general fitting would give
        /// 0.7, so a scale of 1 proves that it was skipped.
        /// </summary>
        public void ScaleGameWithMultipleResolutions() => Calls++;
    }
}
