/*
 * Builds the node tree that LevelHint drives, and decides nothing itself about what shows. Build
 * lays out the display, the two notices and the buttons, catching the nodes on the way, then hands
 * them to a new LevelHint. From then on clicks go to that component, which switches the parts on
 * and off. The small helpers below make the repeated pieces.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>The looks of the hint panel.</summary>
public static class HintPanel
{
    /// <summary>
    /// Shared by the four hint buttons. The pair for two hints is 270 wide at -146 and 146, which
    /// leaves a gap of 22 between them.
    /// </summary>
    const float ButtonsY = -300;

    /// <summary>
    /// Both movements take the loop's own 1.6 seconds, so it repeats without a jump.
    /// </summary>
    static readonly Motion Glow = Motion.Loop(1.6).Pulse("", 0.06, 1.6).Swing("", 5, 1.6, phase: 0.25);

    /// <summary>The panel, hidden.</summary>
    public static Node Build()
    {
        // The click handlers below capture this variable, not its value, so it may stay null until
        // the component is made; no handler may run before that.
        LevelHint hints = null!;

        // Hint2Locked and Hint2 share one place; LevelHint.ShowButtons activates at most one of
        // them, depending on whether the first hint is bought.
        var panel = Popup("PanelHint", "HintTitle", 640, 760, () => hints.btn_close(),
            Group("display",
                Group("speech",
                    Brain.Figure().Looping(Brain.Wave).At(-70, -226).Scaled(0.86f),
                    Idea().At(150, -118),
                    Bubble(570, 280, -70, Text("", 526, 250, 38).Named("textHint").Its(out LocalizedText text)).At(0, 166))
                    .As(out var speech),
                Group("hintimage").At(0, 42).As(out var picture)).As(out var display),
            Group("txt_Consume",
                Well(560, 380).At(0, 116),
                Brain.Figure().Looping(Brain.Think).At(-110, -24),
                Idea().At(150, 126),
                Cost().At(0, -160)).As(out var consume),
            CoinsShort.Notice(Cost()).Named("txt_noCoin").At(0, 66).As(out var noCoin).Holding(
                TextButton("GetCoins", "HintGetCoins", Palette.Green, () => DataManager.gm.OpenStoreFromHint(), 360, 84, Icon.Coin)
                    .At(0, -234)),
            TextButton("Hint", "HintTitle", Palette.Sun, () => hints.hint1(), 280, 96, Icon.Bulb).At(0, ButtonsY).As(out var only),
            Tab("Hint1", 1, () => hints.hint1()).At(-146, ButtonsY).As(out var first),
            Block(270, 96, Palette.Grey, Number(2), Picture(Icon.Lock, 50).At(-96, 0)).Named("Hint2Locked")
                .At(146, ButtonsY).As(out var locked),
            Tab("Hint2", 2, () => hints.hint2()).At(146, ButtonsY).As(out var second)
                .HoldingIn("face", PriceTag().At(76, 54).As(out var price)));

        panel.Add(CoinCounter(out var coins, 182).At(242, 575));
        hints = new LevelHint
        {
            bigpanel = display,
            speech = speech,
            textHint = text,
            hintimage = picture,
            hint1center = only,
            hint1left = first,
            hint2fade = locked,
            hint2button = second,
            hint2price = price,
            txt_Consume = consume,
            txt_noCoin = noCoin,
            txtHintPoints = coins,
        };
        return panel.Hidden().With(hints);
    }

    static Node Idea() => Group(Prop("rays").Sized(250, 250), Picture(Icon.Bulb, 130).Looping(Glow));

    static Node Tab(string name, int number, Action clicked) =>
        PushButton(name, 270, 96, Palette.White, clicked, Number(number), Picture(Icon.Bulb, 50).At(-96, 0));

    /// <summary>
    /// Shifted right to clear the icon at -96: the text box spans -51 to 119.
    /// </summary>
    static Node Number(int number) => Filled(Text("", 170, 60, 36), "HintNumber", number).At(34, 0);

    /// <summary>
    /// Makes a new node per call, since both notices name the price.
    /// </summary>
    static Node Cost() => Filled(Text("", 540, 80, 32, Palette.SoftInk), "HintCosts", LevelHint.Price);

    static Node PriceTag() =>
        Outlined(116, 44, Palette.Green, 22).Turned(-5)
            .Holding(Picture(Icon.Coin, 52).At(-46, 0), Caption($"{LevelHint.Price}", 66, 36, 24, Palette.White).At(20, 0));

    /// <summary>
    /// Needs a node that carries a LocalizedText; the number is passed along with the key.
    /// </summary>
    static Node Filled(Node text, string key, int value) => text.Also(node => node.Get<LocalizedText>().Show(key, value));
}
