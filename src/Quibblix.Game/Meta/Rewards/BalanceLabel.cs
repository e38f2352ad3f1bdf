using System.Globalization;

namespace Quibblix.Game.Meta;

/// <summary>Keeps the label on its node showing the balance, and counts its way there when that changes.</summary>
public sealed class BalanceLabel : Component
{
    /// <summary>The gap within which it stops counting and jumps to the balance.</summary>
    const int JumpGap = 40;

    int shown;

    /// <summary>A coin counter in the corner where every screen has it.</summary>
    public static Node Counter() =>
        Widgets.CoinCounter(out var amount, 210).At(231, 578).Also(_ => amount.Node.With(new BalanceLabel()));

    protected override void SwitchedOn() => Show(DataManager.coinsInHand);

    protected override void Step()
    {
        var gap = DataManager.coinsInHand - shown;
        if (gap != 0)
            Show(shown + (Math.Abs(gap) > JumpGap ? gap / 10 : gap));
    }

    void Show(int coins) => Node.Get<Label>().Text = (shown = coins).ToString(CultureInfo.InvariantCulture);
}
