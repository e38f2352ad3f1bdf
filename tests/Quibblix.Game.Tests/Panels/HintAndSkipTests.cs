/*
 * Checks the hint and skip panels: what is charged, what is shown when coins run short, and how a
 * panel gives the screen back. Tests open a blank level with a set number of coins, tap through
 * the panel and compare the coins and flags afterwards. A hint costs 500, so the starting sums are
 * chosen to lie at or just under a multiple of that. Some tests complete the level from code while
 * a panel or the store is open, since the blank zone can't be tapped then.
 */
using Quibblix.Game.Core;

namespace Quibblix.Game.Tests;

public sealed class HintAndSkipTests : PanelTest
{
    // Positions of level 14 (one hint), level 17 (two hints) and level 2 (a picture).
    const int OneHint = 0, TwoHints = 1, Picture = 5;

    static LevelHint Hints => LevelHint.instance;

    [Fact]
    public void A_hint_is_paid_for_once_and_owns_the_screen_until_it_is_closed()
    {
        Open(OneHint, coins: 620);

        Player.Taps("HintButton").Sees("textHint").Waits(1);
        Assert.Equal(("Hint00131", "120", 120), (Hints.textHint.key, Hints.txtHintPoints.Text, Stored.ReadInt("hintPoints")));
        // Entries run by level number from zero, so level 14 is at index 13.
        Assert.Equal("1", Stored.ReadText("HintValues").Split('|')[13]);
        // Despite its name, this flag is also set while the hint panel holds the screen, and
        // closing the panel clears it.
        Assert.True(DataManager.isLevelSucessActive);

        Player.Taps("PanelHint/Close");
        Assert.Equal((false, LayerOrder.Playing), (DataManager.isLevelSucessActive, Gm.mainCanvas.Order));

        // The hint is already bought, so opening it again must leave the 120 coins alone.
        Player.Taps("HintButton").Sees("textHint");
        Assert.Equal(120, DataManager.coinsInHand);
    }

    /// <summary>
    /// With 1000 coins both hints are paid for. With 999 the first leaves 499, one short of the
    /// second, so the key stays that of the first.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, "textHint", "Hint0016B")]
    [InlineData(999, 499, "txt_noCoin", "Hint0016A")]
    public void The_second_hint_has_its_own_price_and_the_first_stays_readable(int coins, int left, string shown, string key)
    {
        Open(TwoHints, coins);

        Player.Taps("HintButton").Waits(0.5).Taps("Hint2").Sees(shown, within: 0.1);
        Assert.Equal((left, key), (DataManager.coinsInHand, Hints.textHint.key));

        Player.Taps("Hint1").Sees("textHint", within: 0.1).SeesNo("txt_noCoin", within: 0.1);
        Assert.Equal((left, "Hint0016A"), (DataManager.coinsInHand, Hints.textHint.key));
    }

    [Theory]
    [InlineData(TwoHints)]
    [InlineData(25)]
    public void Without_the_coins_nothing_is_shown_or_charged(int position)
    {
        // One coin below the price; the second hint's button must stay hidden as well.
        Open(position, coins: 499);

        Player.Taps("HintButton").Sees("txt_noCoin");

        Assert.DoesNotContain(["textHint", "txt_Consume", "Hint2"], Player.CanSee);
        Assert.Equal(499, DataManager.coinsInHand);
    }

    /// <summary>
    /// A missing picture must leave both the 600 coins and the used mark untouched; an existing one
    /// takes 500 and leaves 100.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 600)]
    public void A_picture_hint_is_charged_for_only_if_there_is_a_picture(bool exists, int left)
    {
        Open(Picture, coins: 600, hintPictures: exists);

        Player.Taps("HintButton").Waits(0.5);

        // Position 5 holds level 2, so its picture is named clue2 while its entry in the hint list
        // is at index 1.
        Assert.Equal((exists, exists, left), (Player.CanSee("clue2"), DataManager.levelHints[1].hintUsed[0], DataManager.coinsInHand));
        Assert.False(Player.CanSee("textHint"));
    }

    // Every button that shows in the state of too few coins answers.
    [Theory]
    [InlineData(OneHint, 200, "GetCoins")]
    [InlineData(OneHint, 200, "PanelHint/Hint")]
    [InlineData(TwoHints, 700, "Hint2")]
    public void A_player_short_of_coins_can_go_to_the_store_and_a_win_closes_it(int position, int coins, string button)
    {
        Open(position, coins);
        Player.Taps("HintButton").Waits(0.5);
        // Of 700 coins the first hint takes 500, so the shortage appears only when the second is
        // asked for.
        if (position == TwoHints)
            Player.Taps("Hint2").Sees("txt_noCoin", within: 0.1);
        Player.Taps(button).Sees("HintOffer").Waits(0.7).Taps("HintOffer/Close").Sees("CoinsContent");

        // The win arrives with the store still open; it must close the store so that Next can be
        // reached.
        Gm.LevelCompleted();

        Player.SeesNo("Store", within: 0.1).Sees("Next");
    }

    [Fact]
    public void Back_from_the_store_with_a_gift_the_panel_offers_the_hint_and_has_not_yet_charged_for_it()
    {
        Open(OneHint, coins: 200);

        Player.Taps("HintButton").Waits(0.5).Taps("GetCoins").Waits(0.7).Taps("Take").Taps("pnl_coins/Close");
        Player.SeesNo("txt_noCoin", within: 0.1).Sees("txt_Consume");
        // The gift brings 200 coins to 2700. Nothing is deducted until the player asks for the
        // hint, which then leaves 2200.
        Assert.Equal(2700, DataManager.coinsInHand);

        Player.Taps("PanelHint/Hint").Sees("textHint");
        Assert.Equal(2200, DataManager.coinsInHand);
    }

    [Fact]
    public void An_unpaid_skip_offers_an_advert_that_never_comes_and_closing_it_keeps_the_position()
    {
        Open(3, coins: 499);

        Player.Taps("SkipButton").Waits(0.5).Taps("NoAdvert").Sees("noAdPop").SeesNo("noNetPop", within: 0.1);
        // The same button gives a different notice once the phone is offline, and each notice has
        // to replace the other.
        Phone.Device.IsOnline = false;
        Player.Taps("NoAdvert").Sees("noNetPop").SeesNo("noAdPop", within: 0.1).Taps("PanelSkip/Close");

        Assert.Equal((3, 499, LayerOrder.Playing), (DataManager.levelNumber, DataManager.coinsInHand, Gm.mainCanvas.Order));
    }

    [Theory]
    [InlineData("HintButton", "PanelHint")]
    [InlineData("SkipButton", "PanelSkip")]
    public void A_win_behind_a_panel_closes_it_and_counts_for_the_position_played(string button, string panel)
    {
        Open(3);
        Player.Taps(button).Sees(panel);

        Gm.LevelCompleted();

        Player.SeesNo(panel, within: 0.1).Sees("Next");
        // The position is still 3 because the success panel is up and the game has not moved on.
        Assert.Equal((3, true, true), (DataManager.levelNumber, DataManager.islevelplayed[3], DataManager.isLevelSucessActive));
    }
}
