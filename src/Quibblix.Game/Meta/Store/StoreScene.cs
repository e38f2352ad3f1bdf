using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>The popup scene "Store": the levels-for-coins panel, and the coin page that can open over it.</summary>
public static class StoreScene
{
    /// <summary>The name of the scene and of its root.</summary>
    public const string Name = "Store";

    public static IEnumerable<Node> Build()
    {
        var root = Modal(Name).With(new Layer(LayerOrder.Store));
        var close = root.Attach(new DestroyCanvas { obj = root, levelName = Name });
        var coinPage = CoinPage(out var required).Hidden();
        var counter = CoinCounter(out var balance, 210).At(231, 578);
        var store = root.Attach(new StoreManager { CoinsContent = coinPage, CoinCount = balance, requredcointext = required });
        return [root.HoldingIn("sheet", OffersLayout.Build(store, close.DestroyObject).At(0, -56)).Holding(coinPage, counter)];
    }

    static Node CoinPage(out LocalizedText required)
    {
        Node page = null!;
        return page = Popup("CoinsContent", "StoreCoinsTitle", 600, 660, () => page.Active = false,
            Well(520, 270,
                Brain.Figure().Scaled(0.85f).At(-110, -104).Looping(Brain.Think),
                Prop("coin-pile").Scaled(0.78f).At(128, -98)).At(0, 120),
            Text("", 520, 70, 38, Palette.Red.Shade).Named("requredcointext").At(0, -62).Its(out required),
            Text("StoreCoinsTip", 520, 84, 32).At(0, -134),
            TextButton("Ok", "PopupOk", Palette.Green, () => page.Active = false, 280, 96).At(0, -246));
    }
}
