/*
 * Builds the store's coin page in two steps. CoinRows makes the list of rows first, with the
 * companion game's row on top; CoinPage then frames that list in a clipped window under the
 * carousel and hands back the text for the missing coins. Build passes both to StoreManager, which
 * shows, hides and fills them as the balance and the offer require.
 */
using static Quibblix.Game.Core.Widgets;
using static Quibblix.Game.Meta.RewardWidgets;

namespace Quibblix.Game.Meta;

// The coin page: a carousel of tips above the rows that bring coins.
public static partial class StoreScene
{
    const float TipWidth = 646;

    /// <summary>By this much a hidden row leaves less of a gap than its height.</summary>
    const float RowSlack = 90;

    /// <summary>
    /// The text has to stay a direct child of the red plate, because ShowMissing switches the
    /// text's parent on and off. The window is three rows high plus 14, while the content takes
    /// four, so the lowest part is cut off.
    /// </summary>
    static Node CoinPage(Node rows, Action close, out LocalizedText required) =>
        Panel("StoreCoinsTitle", 652, 1010, close,
            Carousel().At(0, 216),
            Outlined(584, 76, Palette.Red, 38).At(0, -34).Hidden()
                .Holding(Text("", 540, 62, 34, Palette.White).Named("requredcointext").Its(out required)),
            Zone("rows", 640, 3 * RowPitch + 14).At(0, -281).Clipping().Holding(rows)).Named("pnl_coins");

    static Node Carousel()
    {
        Node[] tips =
        [
            Tip("StoreCoinsTip", Brain.Wave, Prop("prize-chest").At(0, -36)),
            Tip("StoreDailyTip", Brain.Cheer, Sign("calendar", 170).Turned(-8).Looping(Floating)),
            Tip("StoreSpendTip", Brain.Think, Picture(Icon.Bulb, 180).Looping(Floating)),
        ];
        var list = new SnapList { Content = Group(tips.Select((tip, i) => tip.At(i * TipWidth, 0))), Pitch = TipWidth };
        var dots = Group(tips.Select((_, i) => Slab(18, 18, Palette.Paper.Shade, 9).At(DotX(i), 0)));
        var dot = dots.Add(Outlined(24, 24, Palette.Sun, 12).At(DotX(0), 0));
        list.PageChanged += () => dot.SlideTo(new(DotX(list.Page), 0), 0.25).Eased(Ease.Out);
        return Group(
            Zone("Carousel", TipWidth, 420).Clipping().Holding(list.Content).With(list, new SwipeCtrlFree2500()),
            dots.At(0, -250));

        // Centres the dots for three tips: pages 0, 1 and 2 give -40, 0 and 40. Another number of
        // tips would need another middle.
        static float DotX(int page) => (page - 1) * 40;
    }

    static Node Tip(string key, Motion mood, Node thing) => Group(BrainBeside(mood, thing).At(0, 54), Text(key, 560, 96, 36).At(0, -156));

    // The heap lies out of sight below the rows, and comes up with them when the first is hidden.
    static Node CoinRows(Action collect, Action watch)
    {
        var companion = OfferRow("Companion", Sign("rocket", 76), "CompanionTitle", RewardButton("Get", CheckForZoomkin.Reward, collect));
        Node[] rest =
        [
            ShareLayout.FriendsRow(),
            OfferRow("Advert", Sign("screen", 76), "SkipWatchAdvert",
                PushButton("Watch", 200, 88, Palette.Grey, watch, Picture(Icon.Play, 44))).At(0, -RowPitch),
            Group(((string[])["few", "purse", "pot", "sack", "stack"]).Select((prize, i) =>
                Prop("prize-" + prize).Scaled(i == 2 ? 1 : 0.84f).At((i - 2) * 118, i == 2 ? 0 : -8))).At(0, -2 * RowPitch - 4),
        ];
        // Build looks this group up by its name to give it to StoreManager.
        var first = Group("FirstFreeCoins", companion).Sized(584, RowPitch + RowSlack).At(0, RowPitch);
        return Group("CoinsContent", [first, .. rest]).Sized(584, 4 * RowPitch)
            .With(new AdjustContentSize { orginalpos = [first], changeobject = rest });
    }
}
