/*
 * Earns and spends coins in every way that costs no money: gifts for hints, sharing, following and
 * the companion game. Each test goes through the windows as a player would and then compares the
 * stored balance with the one on show. The simulated phone decides what is possible, by the
 * addresses it knows, the apps installed on it and whether a share is completed. Most rewards are
 * tried a second time, often from another window, since they must pay only once.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Meta;
using SkiaSharp;

namespace Quibblix.Game.Tests;

public class FreeCoinTests : SelectorTest
{
    const string Link = "https://example.org/page";

    /// <summary>The balance as it would be found after quitting now.</summary>
    int Kept => Stored.ReadInt("hintPoints");

    [Fact]
    public void A_player_who_cannot_pay_for_a_hint_gets_two_gifts_and_no_third()
    {
        Play(coins: 0);

        foreach (var expected in (int[])[2500, 2500, 0])
        {
            // Emptying the balance makes each round's stored coins equal to what that round paid.
            // The direct call after the tap asks for the gift again and must add nothing.
            Gm.UpdateHintPoint(-DataManager.coinsInHand);
            player.Taps("HintButton").Waits(0.5).Taps("GetCoins").Waits(0.7).Taps(expected > 0 ? "Take" : "HintOffer/Ok");
            ((StoreManager)Gm.Sm!).getFreeCoins_hint();

            Assert.Equal((expected, $"{expected}"), (Kept, Gm.txtHintPoints.Text));
            player.Taps("pnl_coins/Close").Taps("PanelHint/Close");
        }

        // The refused third round does not count as a gift.
        Assert.Equal(2, Stored.ReadInt("freeHintCount"));
    }

    [Fact]
    public void The_store_takes_no_tap_at_first_and_keeps_the_missing_amount_true()
    {
        GoToSelector(coins: 7000);
        player.Taps("StoreButton").Waits(0.6).Taps("LevelsTab");
        ((StoreManager)Gm.Sm!).CloseBtnClick();
        // The store is opened again and tapped at once. Waiting after that tap shows that it was
        // dropped and not just delayed.
        Selector.btnStore.LoadScene();
        player.Sees("pnl_coins").Taps("LevelsTab").Waits(0.6).Sees("pnl_coins", within: 0);

        player.Taps("LevelsTab").Taps("Offer20/Buy");
        // The offer costs 7500 and the player has 7000. The share below pays the missing 500, so
        // the message must go and the same button must then buy.
        Assert.Equal("You need 500 more coins.", TextOf("requredcointext"));

        player.Taps("Store/btnShareLvl").SeesNo("requredcointext", within: 0.1).Taps("LevelsTab").Taps("Offer20/Buy").SeesNo("Store");
        Assert.Equal((0, 21, 0), Progress);
    }

    /// <summary>
    /// The levels open only when the last turn was 0 and fewer than 190 levels are open. The first
    /// two cases stand on either side of that limit.
    /// </summary>
    [Theory]
    [InlineData(0, 189, "pnl_level")]
    [InlineData(0, 190, "pnl_coins")]
    [InlineData(1, 5, "pnl_coins")]
    public void The_store_or_chest_button_opens_the_levels_on_their_turn(int lastTurn, int open, string page)
    {
        Stored.Write("WhatShouldOpen", lastTurn);
        GoToSelector(open: open);

        Gm.SpwanMoneyChestOrStore();

        player.Waits(0.6).Sees(page, within: 0);
        Assert.False(Stored.Has("CallFromBackBtnStore"));
    }

    [Fact]
    public void Only_the_first_completed_share_of_the_text_pays_wherever_it_is_made()
    {
        phone.Addresses["storePage"] = Link;
        // A share that is begun but not completed pays nothing, and it must not use up the reward
        // either.
        phone.CompletesShares = false;
        GoToSelector(coins: 0);

        player.Taps("ShareButton").Waits(0.5).Taps("btnShareLvl");
        Assert.Equal(0, Kept);
        phone.CompletesShares = true;
        player.Taps("btnShareLvl", times: 2).Taps("ShareWindow/Close").Taps("StoreButton").Waits(0.7).Taps("btnShareLvl");

        // Four taps make four SHARE events but pay 500 once, though the last one is made in the
        // store. The tag that offers the reward is gone.
        Assert.Equal((500, 4, false), (Kept, Logged("event: SHARE"), player.CanSee("btnShareLvl/tag")));
        Assert.EndsWith(" \r\n #Quibblix #TrickyPuzzles.\r\n \r\n PLAY NOW : " + Link, phone.Shares[0].Text);
    }

    [Theory]
    [InlineData(true, 1000)]
    [InlineData(false, 0)]
    public void A_shared_picture_pays_once_with_the_photo_app_and_is_kept(bool hasApp, int coins)
    {
        if (hasApp)
            phone.Installed.Add(ShareCtrl.PhotoApp);
        GoToSelector(coins: 0);

        // With the app the first share goes through the offer, without it through the plain
        // button. The second share must not change the balance.
        player.Taps("ShareButton").Waits(0.5).Taps(hasApp ? "PictureOffer/Image" : "btn_FBhare").Waits(1).Taps("btn_FBhare");
        player.Taps("ShareWindow/Close").Taps("ShareButton").Waits(0.5).SeesNo("PictureOffer", within: 0);

        Assert.Equal((coins, $"{coins}"), (Kept, Selector.txtHintPoints.Text));
        using var picture = SKBitmap.Decode(phone.Shares[0].Picture);
        // The kept picture must decode, and its corner must be opaque.
        Assert.Equal(255, picture.GetPixel(0, 0).Alpha);
    }

    [Fact]
    public void Following_is_offered_only_with_an_address_and_pays_once_for_good()
    {
        GoToSelector(coins: 0);
        player.Taps("ShareButton").Waits(0.5).SeesNo("Follow", within: 0).SeesNo("Companion", within: 0).Taps("ShareWindow/Close");

        // The address is added while the game runs, so the window has to look for it each time it
        // opens.
        phone.Addresses["socialPage"] = Link;
        player.Taps("ShareButton").Waits(0.5).Taps("Follow/Open").Waits(0.5).Taps("FollowPopup/Get");

        Assert.Equal((1000, "1000", Link), (Kept, Selector.txtHintPoints.Text, phone.Opened.Single()));

        player.Taps("ShareWindow/Close").Taps("ShareButton").Waits(0.5).SeesNo("Follow/Open", within: 0);
        Assert.True(Stored.Has("fbfollowed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_companion_game_pays_once_between_the_store_and_the_popup(bool inStore)
    {
        (phone.Addresses["companionGame"], phone.Addresses["companionPackage"]) = (Link, "org.example.companion");
        GoToSelector(coins: 0);
        // The game is not installed yet, so this only opens the link and pays nothing.
        player.Taps("StoreButton").Waits(0.7).Taps("FirstFreeCoins/Get").SeesNo("Store", within: 0.1);
        Assert.Equal((0, Link), (Kept, phone.Opened.Single()));

        phone.Installed.Add("org.example.companion");
        player.Taps("ShareButton").Waits(0.5).Taps("Companion/Open").Waits(0.5);
        if (inStore)
        {
            // Takes the reward in the store while the popup is still waiting. The popup's own
            // button must then add nothing, so both cases end at 2500.
            Selector.btnStore.LoadScene();
            player.Waits(0.7).Taps("FirstFreeCoins/Get");
        }

        player.Taps("CompanionPopup/Get").Taps("ShareWindow/Close").Taps("StoreButton").Waits(0.7).SeesNo("FirstFreeCoins", within: 0);
        Assert.Equal((2500, "Done"), (Kept, Stored.ReadText("HasColleted2500")));
    }
}
