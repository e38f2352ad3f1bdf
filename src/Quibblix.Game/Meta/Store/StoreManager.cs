namespace Quibblix.Game.Meta;

/// <summary>The open store: its two pages, and the coins that cost nothing.</summary>
public sealed class StoreManager : Component, IStore
{
    /// <summary>How many gifts a player who is short of coins for a hint can take, and what each holds.</summary>
    public const int Gifts = 2, GiftCoins = 2500;

    /// <summary>The two pages, and the rows on the first.</summary>
    public required Node pnl_coins, pnl_level, CoinsContent;

    /// <summary>The offer for a player who comes from the hint panel, its gift, and what shows when no gift is left.</summary>
    public required Node _hint, freeHint, noFreeHint;

    /// <summary>The companion game's row.</summary>
    public required Node FirstFreeCoins;

    public required Node noAdsPop, noNetPop;

    /// <summary>Keeps the tap that opened the store from buying something too.</summary>
    public required Node blocker;

    public required AdjustContentSize contentsize;
    public required CheckForZoomkin zoomkin;

    /// <summary>The line that tells how many coins are missing, while some are.</summary>
    public required LocalizedText requredcointext;

    int price, missing;

    /// <summary>Raised when the store has turned to a page.</summary>
    public event Action? PageChanged;

    /// <summary>Shows the coin page.</summary>
    public void EnableCoinContent() => ShowPage(coins: true);

    /// <summary>Shows the levels page.</summary>
    public void OpenLevel() => ShowPage(coins: false);

    /// <summary>Says how far the balance falls short of a price, for as long as it does.</summary>
    public void cal_requredcoins(int Coins)
    {
        App.Log($"Coin CAl---{Coins}");
        price = Coins;
        ShowMissing();
    }

    /// <summary>The gift's button.</summary>
    public void getFreeCoins_hint()
    {
        if (DataManager._freeHintCount >= Gifts || !_hint.Active)
            return;
        DataManager._freeHintCount++;
        Payout.Give(GiftCoins);
        DataManager.gm.UpdateHintPoint();
        Payout.Celebrate(freeHint);
        _hint.Active = false;
    }

    /// <summary>The companion game's button.</summary>
    public void Collet2500Coins()
    {
        if (zoomkin.appfound)
        {
            CheckForZoomkin.Collect(FirstFreeCoins);
            FirstFreeCoins.Active = false;
            contentsize.resetpos();
        }
        else
        {
            Device.Services.Open(Addresses.CompanionGame);
        }

        CloseBtnClick();
    }

    public void CloseBtnClick()
    {
        if (!DataManager.gm.levelSelector.Active)
            SoundManager.instance.EnDisableLevelAudio(true);
        DataManager.gm.UpdateHintPointCountUp();
        Stage.Scenes.Unload(StoreScene.Name);
        Node.Discard();
    }

    /// <summary>The advert row's button: says why there is nothing to watch.</summary>
    public void NoAdsPopUp() => (Device.IsOnline ? noAdsPop : noNetPop).Active = true;

    public void PopUpCloseBtn() => noAdsPop.Active = noNetPop.Active = false;

    protected override void SwitchedOn()
    {
        DataManager.store_opencount++;
        DataManager.gm.Sm = this;
        SoundManager.instance.EnDisableLevelAudio(false);
        After(0.5, blocker.Discard);
    }

    protected override void Begin()
    {
        FirstFreeCoins.Active = CheckForZoomkin.IsOnOffer;
        contentsize.resetpos();
        if (!DataManager.isSceneLoadedFrom_Hint)
            return;

        DataManager.isSceneLoadedFrom_Hint = false;
        freeHint.Active = DataManager._freeHintCount < Gifts;
        noFreeHint.Active = !freeHint.Active;
        _hint.Active = true;
    }

    protected override void Step()
    {
        if (missing > 0 && missing != price - DataManager.coinsInHand)
            ShowMissing();
    }

    void ShowMissing()
    {
        missing = price - DataManager.coinsInHand;
        requredcointext.Node.Parent!.Active = missing > 0;
        requredcointext.Show("StoreCoinsNeeded", missing);
    }

    void ShowPage(bool coins)
    {
        pnl_coins.Active = CoinsContent.Active = coins;
        pnl_level.Active = !coins;
        PageChanged?.Invoke();
    }
}
