namespace Quibblix.Game.Meta;

// What a locked item takes, and buying it.
public sealed partial class ProfileCtrl
{
    /// <summary>The locked-item popup, and its two boxes: one for items that come with progress and one for those on sale.</summary>
    public Node unlockPopup = null!, unlockTextbox = null!, unlockImgbox = null!;

    /// <summary>The popups that follow a press on the buy button: the purchase, or the lack of coins.</summary>
    public Node unlockedPopup = null!, NotificationPopup = null!;

    public ItemShowcase unlockItem = null!;
    public LocalizedText txt_UnlockItem = null!;
    public Label txt_unlockRate = null!;

    /// <summary>The item that the locked-item popup last showed.</summary>
    public ProfileItem? Offered { get; private set; }

    public void ShowUnlock(ProfileItem item)
    {
        Offered = item;
        unlockItem.Show(item);
        unlockTextbox.Active = item.Level is not null;
        unlockImgbox.Active = item.Price is not null;
        if (item.Level is { } level)
            unlockTextbox.FindBelow<LocalizedText>().First().Show($"This item will Unlock in Level {level}");
        txt_UnlockItem.Show($"Unlock this {item.Kind}");
        txt_unlockRate.Text = $"{item.Price}";
        unlockPopup.Active = true;
    }

    /// <summary>Buys the item on offer and saves at once. It is not put on.</summary>
    public void Buy()
    {
        if (Offered is not { IsUnlocked: false, Price: { } price })
            return;
        if (DataManager.coinsInHand < price)
        {
            NotificationPopup.Active = true;
            return;
        }

        Offered.Unlock();
        DataManager.gm.LogEvent(Offered.PurchaseEvent);
        DataManager.coinsInHand -= price;
        DataManager.gm.UpdateHintPointCountDown();
        DataManager.SaveData();

        RefreshItems();
        CloseUnlockPanel();
        unlockedPopup.Active = true;
    }

    public void CloseUnlockPanel() => unlockPopup.Active = unlockTextbox.Active = unlockImgbox.Active = false;

    /// <summary>Closes the popup that presents a purchase.</summary>
    public void CrownUnlockCloseBtn() => unlockedPopup.Active = false;

    public void Gotocoin_Store()
    {
        Node.Get<SpawnScene>().LoadScene();
        NotificationPopup.Active = false;
    }

    // The offer waits undrawn behind the notice: two dimmed sheets are too dark, and too slow.
    protected override void Step() => unlockPopup.Visible = !NotificationPopup.Active;
}
