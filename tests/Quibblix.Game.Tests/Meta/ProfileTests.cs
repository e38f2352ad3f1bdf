/*
 * Opens the profile screen in a running game to choose, buy and try on avatars, crowns and frames.
 * `OpenProfile` gets there from the selector, and `Offer` goes on to the popup of a locked item.
 * The choice, the coins and the unlocked items are read from the static `DataManager`, and a new
 * player on the same phone shows what was really stored. The last tests come to the screen from a
 * finished level and must find its success panel still waiting.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Meta;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class ProfileTests : PanelTest
{
    static (string, string, string, string) Choice =>
        (DataManager.avatarName, DataManager.crownName, DataManager.frameName, DataManager.userName);

    [Fact]
    public void Continue_keeps_the_choice_through_a_restart_and_Back_drops_it()
    {
        OpenProfile();
        // Every part of the choice is changed before Back, so the defaults below show that none of
        // it was kept.
        Choose().Taps("ProfileScreen/Back").SeesNo("ProfileScreen");
        Assert.Equal(("Avatar 1", "crown 1", "frame 1", "Guest"), Choice);

        Player.Taps("ProfileButton").Sees("ProfileScreen");
        Choose().Taps("Continue").SeesNo("ProfileScreen").Sees("LevelSelector");
        Assert.Equal("Mia", Gm.Selector.userName.Text);
        // `Assert.Same` compares references, so the selector must show the very drawing that the
        // item hands out.
        Assert.Same(new ProfileItem(ItemKind.Avatar, 2).Thumbnail(), Gm.Selector.profilPic.Drawing);
        Assert.Null(Player.Stage.Scenes.Find(ProfileScene.Name));

        // A new run has only the stored choice to go by. The crown tapped as "crown 2" is kept
        // under the name "cut crown 2".
        Player.Dispose();
        OpenProfile();
        Assert.Equal(("Avatar 2", "cut crown 2", "frame 2", "Mia"), Choice);
        Player.Taps("tabCrown").Sees("crown 2/worn");

        Player Choose() =>
            Player.Taps("Avatar 2").Taps("tabCrown").Taps("crown 2").Taps("tabFrame").Taps("frame 2").Taps("tb_name").Types("Mia");
    }

    [Theory]
    [InlineData("tabAvathar", "Avatar 5", "Avatar_of_Pimsa")]
    [InlineData("tabCrown", "crown 6", "Crown_No_6")]
    [InlineData("tabFrame", "frame 5", "Frame_No_5")]
    public void The_exact_price_buys_an_item_for_good_without_putting_it_on(string tab, string item, string logged)
    {
        // 500 is the exact price, so the balance must end at 0 and not be refused.
        OpenProfile(coins: 500);
        Offer(tab, item).Taps("Buy").Sees("unlockedPopup").Waits(1.5);
        // The lock is gone, but the item must not be worn, as buying does not choose it.
        Player.Taps("unlockedPopup/Ok").SeesNo($"{item}/lock").SeesNo($"{item}/worn");
        Assert.Equal("0", Player.Find("ProfileScreen/amount").Get<Label>().Text);
        Assert.Contains("event: " + logged, Phone.Log);

        Player.Dispose();
        using var later = new Player(Phone).Sees("GameManager");
        Assert.Equal(0, DataManager.coinsInHand);
        // Leaves out the first two of each kind, so the bought item must be the only one unlocked
        // among the rest.
        Assert.Equal([item], ProfileItem.All.Where(each => each is { IsUnlocked: true, Number: > 2 }).Select(each => each.Name));
    }

    [Fact]
    public void A_coin_too_few_buys_nothing_and_leads_to_the_store()
    {
        OpenProfile(coins: 499);
        Offer("tabAvathar", "Avatar 5").Taps("Buy").Waits(0.5).Taps("GetCoins").Sees("Store").SeesNo("NotificationPopup");
        // Items count from 1 and the array from 0, so Avatar 5 is entry 4.
        Assert.Equal((499, false), (DataManager.coinsInHand, DataManager.ar_avatarUnlock[4]));
    }

    [Fact]
    public void A_second_press_on_Buy_pays_nothing_and_earned_items_are_not_for_sale()
    {
        OpenProfile(coins: 5000);
        var profile = Offer("tabAvathar", "Avatar 5").Find("ProfileScreen").Get<ProfileCtrl>();
        // The method is called directly, so the second press comes at once, whatever the popup
        // shows by then. Of 5000 coins only one price of 500 may go.
        profile.Buy();
        profile.Buy();
        // Crown 3 is earned by playing, so buying it must neither unlock it nor cost anything.
        profile.ShowUnlock(new(ItemKind.Crown, 3));
        profile.Buy();
        Assert.Equal((4500, false), (DataManager.coinsInHand, DataManager.ar_crownUnlock[2]));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_locked_item_names_its_level_and_vibrates_only_if_the_setting_allows(bool vibrationOff, int vibrations)
    {
        OpenProfile();
        DataManager.isVibrationOff = vibrationOff;
        // Clears what opening the screen may have set off, so only the tap on the locked item is
        // counted.
        Phone.Vibrations.Clear();
        Offer("tabCrown", "crown 4").SeesNo("Buy", within: 0);
        Assert.Contains("level 35", Player.Find("unlockTextbox").FindBelow<Label>().First().Text);
        Assert.Equal(vibrations, Phone.Vibrations.Count);
    }

    [Fact]
    public void A_damaged_choice_is_mended_and_the_longest_name_fits_wherever_it_shows()
    {
        // Both values are written before the game starts: an avatar that does not exist and a name
        // far beyond the limit. Continue must store them mended.
        Stored.Write("avatarName", "Avatar 99");
        Stored.Write("userName", new string('龘', 300));
        OpenProfile();
        Player.Taps("Continue").SeesNo("ProfileScreen");
        Assert.Equal(("Avatar 1", new string('龘', PlayerName.Limit)), (Stored.ReadText("avatarName"), Stored.ReadText("userName")));
        Player.Taps("BoardButton").Sees("ScoreBoard");
        // The widest name allowed must fit its box on the selector as well as on the score board.
        Assert.All([Gm.Selector.userName, Player.Find("userName").Get<Label>()],
            name => Assert.True(name.TextArea.Size.X <= name.Node.Size.X));
    }

    [Theory]
    [InlineData(14, "crown 3")]
    [InlineData(24, "Avatar 4")]
    [InlineData(29, "frame 4")]
    public void An_earned_item_leads_to_its_tab_and_back_to_the_waiting_success_panel(int position, string item)
    {
        Open(position);
        Player.Taps("blank").Sees("CrownUnlock").Sees("TryOn").Waits(0.5);
        Assert.Equal(item, Player.Find("CrownUnlock/showcase").Get<ItemShowcase>().Item?.Name);
        // The item is visible without a tap on its tab, so Try on must have opened the right one.
        // The six seconds at the end show that the success panel does not move on to the next
        // level by itself.
        Player.Taps("TryOn").Sees(item).Waits(0.2).Taps(item).Sees($"{item}/worn").Taps("Continue").Waits(6);

        Assert.True(Player.CanSee("LevelSuccess") && !Player.CanSee("CrownUnlock"));
        // The canvas must be back in its usual order, and the note that the profile was opened
        // from a level must be gone.
        Assert.Equal((position, LayerOrder.Panel, false), (DataManager.levelNumber, Gm.mainCanvas.Order, Stored.Has("UnlockFromLevel")));
    }

    [Fact]
    public void The_avatar_on_the_success_panel_opens_the_profile_and_holds_the_countdown()
    {
        Open(9);
        // Six seconds on the profile would be enough for the countdown to the next level to run
        // out, so it has to stand still meanwhile.
        Player.Taps("blank").Sees("Next").Taps("LevelSuccess/avatar").Sees("frame 3", within: 0.5).Waits(6);
        Player.Taps("tabAvathar").Taps("Avatar 2").Taps("Continue").Sees("LevelSuccess", within: 0.5);
        Assert.Same(new ProfileItem(ItemKind.Avatar, 2).Thumbnail(), LevelSuccess.instance.avatar.Drawing);
    }

    /// <summary>
    /// The 200 coins given by default are less than the price of an item.
    /// </summary>
    void OpenProfile(int coins = 200)
    {
        Open(1, coins);
        Gm.LeaveToSelector();
        Player.Waits(0.1).Taps("ProfileButton").Sees("ProfileScreen");
    }

    /// <summary>
    /// Works for items that are still locked, as only they open the popup. The half second lets it
    /// settle before its buttons are tapped.
    /// </summary>
    Player Offer(string tab, string item) => Player.Taps(tab).Taps(item).Sees("unlockPopup").Waits(0.5);
}
