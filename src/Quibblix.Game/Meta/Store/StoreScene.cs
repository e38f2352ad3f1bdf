/*
 * Builds the store's node tree and wires it to StoreManager. Build makes the coin rows and the
 * gift offer first, then the manager that holds them, and fills the levels page afterwards, since
 * its offers need the manager. The tabs call the manager, which switches pages and raises
 * PageChanged, and Tabs answers by repainting them. The manager sits on the root, so closing the
 * store discards the whole tree.
 */
using static Quibblix.Game.Core.Widgets;
using static Quibblix.Game.Meta.RewardWidgets;

namespace Quibblix.Game.Meta;

/// <summary>The popup scene "Store": a page of coins and a page of levels, with a tab for each. It opens on the levels.</summary>
public static partial class StoreScene
{
    /// <summary>The name of the scene and of its root.</summary>
    public const string Name = IStore.SceneName;

    const float PageY = -56;

    public static IEnumerable<Node> Build()
    {
        // The buttons need the manager and the manager needs their nodes, so the lambdas capture
        // this variable and read it only when clicked. A method group such as store.CloseBtnClick
        // would be bound at once and fail on the null; it works further down, after the
        // assignment.
        StoreManager store = null!;
        var rows = CoinRows(() => store.Collet2500Coins(), () => store.NoAdsPopUp());
        var hint = GiftOffer(() => store.getFreeCoins_hint(), () => store._hint.Active = false);
        store = new StoreManager
        {
            pnl_coins = CoinPage(rows, () => store.CloseBtnClick(), out var required).At(0, PageY).Hidden(),
            pnl_level = Group().At(0, PageY),
            CoinsContent = rows,
            requredcointext = required,
            FirstFreeCoins = rows["FirstFreeCoins"],
            contentsize = rows.Get<AdjustContentSize>(),
            zoomkin = new(),
            _hint = hint,
            freeHint = hint["freeHint"],
            noFreeHint = hint["noFreeHint"],
            noAdsPop = Notice("noAdsPop", "LoadFailedTitle", "SkipNoAdvert", Sign("screen", 170), () => store.PopUpCloseBtn()),
            noNetPop = Notice("noNetPop", "NoInternetTitle", "NoInternetText", Picture(Icon.NoWifi, 170), () => store.PopUpCloseBtn()),
            blocker = Zone("blocker", Screen.Width, Screen.Height).Blocking(),
        };
        store.pnl_level.Add(OffersLayout.Build(store, store.CloseBtnClick));

        var root = Modal(Name, store.pnl_level, store.pnl_coins)
            .Holding(Tabs(store), hint, store.noAdsPop, store.noNetPop, BalanceLabel.Counter(), store.blocker);
        return [root.With(new Layer(LayerOrder.Store), new DestroyCanvas { obj = root, levelName = Name })
            .With(store.zoomkin, store, new StoreOpenCtrl { sm = store })];
    }

    static Node Tabs(StoreManager store)
    {
        var coins = Tab("CoinsTab", Icon.Coin, "StoreCoinsTitle", store.EnableCoinContent).At(-238, 0);
        var levels = Tab("LevelsTab", Icon.Unlock, "Levels", store.OpenLevel).At(-16, 0);
        // ShowPage sets both pages before it raises the event, so Paint can read the new state
        // from them. The direct call after this colours the tabs for the opening state, with the
        // coin page hidden.
        store.PageChanged += Paint;
        Paint();
        return SelectorLayout.Header(coins, levels).Named("Tabs");

        void Paint()
        {
            Repaint(coins, store.pnl_coins.Active ? Palette.Sun : Palette.Grey);
            Repaint(levels, store.pnl_level.Active ? Palette.Sun : Palette.Grey);
        }
    }

    static Node Tab(string name, Icon icon, string key, Action clicked) => TextButton(name, key, Palette.Sun, clicked, 210, 92, icon);

    /// <summary>
    /// The number of gifts left is worked out once, when the store is built: one taken leaves 1,
    /// and a count above two still gives 0. It need not change later, as taking a gift hides the
    /// offer.
    /// </summary>
    static Node GiftOffer(Action take, Action close) =>
        Popup("HintOffer", "GiftTitle", 620, 720, close,
            Group("freeHint",
                BrainBeside(Brain.Cheer, GiftBox().At(0, -116)).At(0, 134),
                Sentence("GiftsLeft", Math.Max(0, StoreManager.Gifts - DataManager._freeHintCount)).At(0, -104),
                RewardButton("Take", StoreManager.GiftCoins, take, 320, 112).At(0, -260).Looping(Beckoning)),
            Group("noFreeHint",
                BrainBeside(Brain.Think, Prop("coin-pile").Scaled(0.8f).At(0, -112)).At(0, 134),
                Sentence("NoCoinsText").At(0, -104),
                TextButton("Ok", "PopupOk", Palette.Green, close, 280).At(0, -260))).Hidden();

    static Node Notice(string name, string titleKey, string key, Node picture, Action close) =>
        Prompt(name, titleKey, close, BrainBeside(Brain.Sad, picture.Looping(Floating)), Sentence(key),
            TextButton("Ok", "PopupOk", Palette.Green, close, 280));
}
