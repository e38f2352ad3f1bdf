/*
 * Builds the skip panel and connects its advert button to a SkipCoinCheck on the panel's root.
 * That component hides the answer bubble whenever the panel is switched on, and a press shows it
 * with one of its two texts, depending on whether the device is online.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>The looks of the skip panel.</summary>
public static class SkipPanel
{
    /// <summary>The panel, hidden.</summary>
    public static Node Build()
    {
        // The button needs its action before the nodes that SkipCoinCheck requires exist. The
        // lambda reads this variable only when pressed, by which time it is set; passing the
        // method itself would bind to null.
        SkipCoinCheck skip = null!;

        var panel = Popup("PanelSkip", "SkipTitle", 640, 700, () => DataManager.gm.CloseSkipPanel(),
            CoinsShort.Notice(Text("", 540, 80, 32, Palette.SoftInk).Its(out LocalizedText cost)).Named("txt_noCoins").At(0, 36),
            TextButton("NoAdvert", "SkipWatchAdvert", Palette.Blue, () => skip.NoAdvertClicked(), 430, 104, Icon.Play).At(0, -256),
            Bubble(580, 116, 0,
                Text("SkipNoAdvert", 540, 96, 32).Named("noAdPop").As(out var noAdvert),
                Group("noNetPop", Picture(Icon.NoWifi, 76).At(-230, 0), Text("NoInternetText", 450, 96, 30).At(44, 0)).As(out var offline))
                .Named("popUp").At(0, -120).As(out var answer)
                .With(new StateMachine().State("open", Motion.Lasting(0.3).PopIn("", 0))));

        // The label is built empty and gets its text here, with the price filled in.
        cost.Show("NoSkipText", GameManager.SkipPrice);
        skip = new SkipCoinCheck { popUp = answer, noAdPop = noAdvert, noNetPop = offline };
        return panel.Hidden().With(skip);
    }
}
