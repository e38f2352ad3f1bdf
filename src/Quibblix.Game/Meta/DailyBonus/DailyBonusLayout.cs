/*
 * Builds the daily bonus panel and wires it to its controller. Build makes the seven day buttons
 * first, since the controller needs their BonusDay components, and the buttons reach the
 * controller through a captured variable that is set afterwards. Day gives each button the
 * pictures and the states that BonusDay switches between.
 */
using static Quibblix.Game.Core.Widgets;
using static Quibblix.Game.Meta.RewardWidgets;

namespace Quibblix.Game.Meta;

/// <summary>How the daily bonus looks: six small days, and a wide seventh with a chest.</summary>
static class DailyBonusLayout
{
    /// <summary>
    /// In day order, and as long as DailyBonusCtrl.Rewards, because Day reads both at number - 1.
    /// </summary>
    static readonly string[] Prizes = ["few", "stack", "purse", "sack", "pot", "safe", "chest"];

    /// <summary>
    /// The motions find their parts by the names that Day gives them, "coins" and "tick", so a name
    /// has to change in both places.
    /// </summary>
    static readonly Motion Offer = Motion.Loop(1.4).Swing("coins", 6, 0.7).Pulse("coins", 0.07, 1.4);

    static readonly Motion Stamp = Motion.Lasting(0.9)
        .Scale("coins", (0, 1), (0.18, 1.35, Ease.Out), (0.5, 1)).Show("tick", 0.4)
        .Scale("tick", (0.4, 2.6), (0.65, 1, Ease.OutBack)).Squash("", 0.55, 0.08);

    /// <summary>The panel, with a counter of its own above the dimmed screen.</summary>
    public static Node Build()
    {
        // The click handlers capture the variable and not its value, so null does no harm as long
        // as it is set before the first click.
        DailyBonusCtrl bonus = null!;
        Node[] days = [.. Prizes.Select((_, index) => Day(index + 1, () => bonus.Collect(index + 1)))];
        var panel = Modal("DailyBonus",
            Panel("DailyBonusTitle", 640, 980, () => bonus.Close(),
                // Back to front from the last, so that a day's hand lies over the days after it.
                Group("days", days.Reverse()),
                Text("", 560, 84, 34).At(0, -424).Its(out LocalizedText advice)).At(0, -44));
        // Reverse left the array itself in day order, so days[0] is still day 1, as Collect
        // expects.
        bonus = new DailyBonusCtrl { days = [.. days.Select(day => day.Get<BonusDay>())], advice = advice };
        return panel.Holding(BalanceLabel.Counter()).With(bonus);
    }

    static Node Day(int number, Action clicked)
    {
        var title = Words.Localised("DailyBonusDay", 160, 44, 30, number);
        var coins = Prop("prize-" + Prizes[number - 1]).Named("coins");
        var amount = Pill(136, 46, Caption($"{DailyBonusCtrl.Rewards[number - 1]}", 110, 38, 31)).Named("coinNo");
        var day = new BonusDay
        {
            coins = coins,
            coinNo = amount,
            tick = Picture(Icon.Tick, 92).Named("tick"),
            hand = TappingHand().Scaled(0.7f),
        };
        // Three to a row: day 5 gives row 1, column 1 and so lands at (0, 28). Day 7 ignores both
        // and has a fixed place.
        var (row, column) = Math.DivRem(number - 1, 3);
        var button = number < Prizes.Length
            ? PushButton($"Day{number}", 184, 246, Palette.White, clicked,
                title.At(0, 86), coins.At(0, 8), amount.At(0, -80), day.tick.At(0, 6), day.hand.At(44, -22))
                .At((column - 1) * 198, 288 - row * 260)
            : PushButton($"Day{number}", 580, 252, Palette.White, clicked,
                Brain.Wave.Freeze(Brain.Figure(), 0.3).Scaled(0.54f).At(-196, -80),
                title.At(196, 40).Scaled(1.15f), coins.At(-8, 0).Scaled(0.92f), amount.At(196, -24).Scaled(1.1f),
                Glint(-88, 70, 0), Glint(92, 84, 0.9), day.tick.Scaled(1.3f), day.hand.At(50, -20))
                .At(0, -236);
        return button.With(day,
            new StateMachine().State(BonusDay.Resting, Motion.Loop(1)).State(BonusDay.Offered, Offer).State(BonusDay.Taken, Stamp));
    }
}
