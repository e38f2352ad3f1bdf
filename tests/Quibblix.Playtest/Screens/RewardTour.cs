/*
 * Goes through the reward screens in one game, each step starting from where the last one left
 * off. Prepare clears or sets what decides whether the welcome and the daily bonus come up. Walk
 * then changes the phone and the coins between visits, so that the same store and share windows
 * show their different states.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Meta;

namespace Quibblix.Playtest;

/// <summary>A new player's way through the welcome, the free gifts, the daily bonus, the store, the settings and sharing.</summary>
sealed class RewardTour : Tour
{
    protected override void Prepare(IPreferences stored)
    {
        stored.Remove(FbPopUpCtrl.ClosedKey);
        // Day 2 stored with no date beside it leaves the third day's bonus still to be taken,
        // which Walk does by tapping Day3.
        stored.Write(DailyBonusCtrl.DayKey, 2);
        stored.Remove(DailyBonusCtrl.DateKey);
    }

    protected override void Walk(Player player)
    {
        SampleLevel.PutAt(0);
        player.Sees("Languages 1").Waits(1.4).Taps("Continue").Waits(1.5).Notices("welcome");
        player.Taps("Welcome/Play").SeesNo("loadingPanel").Waits(0.4).Notices("welcome tutorial").Taps("Tutorial/Close");

        player.Taps("HintButton").Waits(0.5).Taps("GetCoins").Waits(0.8).Notices("store gift");
        // The carousel turns every three seconds from the store's opening; this shows it at rest on its second tip.
        player.Taps("Take").Waits(2.8).Notices("store coins").Taps("Watch").Waits(0.6).Notices("store no advert").Taps("noAdsPop/Ok");
        player.Phone.Device.IsOnline = false;
        player.Taps("Watch").Waits(0.6).Notices("store offline").Taps("noNetPop/Ok");
        // Back online before going on, so that only the store's offline notice is seen without a
        // connection.
        player.Phone.Device.IsOnline = true;
        player.Taps("pnl_coins/Close").Notices("hint affordable");

        (DataManager.coinsInHand, DataManager._freeHintCount) = (200, StoreManager.Gifts);
        // With the gift count now at StoreManager.Gifts, the store opens without the gift it had
        // on the first visit.
        player.Taps("PanelHint/Hint").Taps("GetCoins").Waits(0.8).Notices("store no gift").Taps("HintOffer/Ok");
        player.Taps("pnl_coins/Close").Taps("PanelHint/Close").Taps("BackButton").Waits(0.9).Notices("daily bonus");
        player.Taps("Day3").Waits(0.7).Notices("daily bonus taken").SeesNo("DailyBonus").Waits(1).Notices("selector dock");

        player.Taps("SettingsButton").Waits(2).Notices("settings");
        player.Taps("Help").Waits(0.5).Taps("Support/Coins").Notices("support").Taps("Support/Close").Taps("Settings(Clone)/Close");
        player.Taps("ShareButton").Waits(0.6).Notices("share").Taps("ShareWindow/Close");

        // The addresses and the installed app are set before the share window is opened again,
        // since its Follow and Companion entries are tapped next.
        player.Phone.Addresses["socialPage"] = player.Phone.Addresses["companionGame"] = "https://example.org";
        player.Phone.Installed.Add(ShareCtrl.PhotoApp);
        player.Taps("ShareButton").Waits(0.6).Notices("share all");
        player.Taps("Follow/Open").Waits(0.6).Notices("follow").Taps("FollowPopup/Close");
        player.Taps("Companion/Open").Waits(0.6).Notices("companion").Taps("CompanionPopup/Close").Taps("ShareWindow/Close");
        // With a turn every three seconds, the store is seen at about 4 seconds, after one turn,
        // and at about 7, after two.
        player.Taps("StoreButton").Waits(4).Notices("store companion").Waits(3).Notices("store last tip");
    }
}
