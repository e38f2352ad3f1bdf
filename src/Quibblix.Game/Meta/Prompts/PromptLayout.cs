/*
 * Builds the rate-us and community prompts on the shared Prompt frame, which is already hidden.
 * The buttons' callbacks need components that join the popup only after it is built, so they look
 * these up when clicked, not while the layout is made.
 */
using static Quibblix.Game.Core.Widgets;
using static Quibblix.Game.Meta.RewardWidgets;

namespace Quibblix.Game.Meta;

/// <summary>How the prompts over the success panel look. Each is hidden, and hides itself again.</summary>
static class PromptLayout
{
    const int Stars = 5;

    /// <summary>
    /// Star i starts at 0.3 + 0.15i seconds. The last, i = 4, starts at 0.9 and stops turning at
    /// 1.3, inside the 1.4 of the motion; more stars would need a longer one.
    /// </summary>
    static readonly Motion StarsArrive = Enumerable.Range(0, Stars).Aggregate(Motion.Lasting(1.4), (motion, i) =>
        motion.PopIn($"star{i}", 0.3 + i * 0.15).Turn($"star{i}", (0.3 + i * 0.15, 60), (0.7 + i * 0.15, 0, Ease.Out)));

    public static Node RateUs()
    {
        // Both are assigned in the return statement. The lambdas read them at the click, whereas a
        // plain method reference would be bound to null here.
        RatePrompt rate = null!;
        CloseRatePrompt close = null!;
        var picture = Meadow(
            Brain.Figure().Scaled(0.68f).At(0, -124).Looping(Brain.Wave),
            Group(Enumerable.Range(0, Stars).Select(Star)).With(new StateMachine().State("arrive", StarsArrive)));
        var popup = Prompt("RateUs", "RateTitle", () => close.closetab(), picture, Sentence("RateText"),
            TextButton("Rate", "RateButton", Palette.Green, () => rate.rateusbtnclicked(), 400, 108, Icon.Star).Looping(Beckoning));
        return popup.With(rate = new RatePrompt { popup = popup }, close = new CloseRatePrompt { closebtn = popup["Close"] });
    }

    public static Node Community(string link)
    {
        // Created first so that Join can use it; its Node is the prompt itself, which is why Hide
        // works through it.
        var join = new CommunityPrompt();
        return Prompt("Community", "CommunityTitle", Hide, ShareLayout.Friends(Picture(Icon.Bulb, 104)), Sentence("CommunityText"),
            TextButton("Join", "CommunityJoin", Palette.Green, Join, 400, 108, Icon.Person).Looping(Beckoning)).With(join);

        void Hide() => join.Node.Active = false;

        void Join()
        {
            join.gotolink(link);
            Hide();
        }
    }

    // They stand in an arch over the brain.
    static Node Star(int index)
    {
        // For five stars side runs from -2 to 2. Index 0 gives size 84 at (-208, 8), turned by 24;
        // index 2 gives size 100 at (0, 96), upright.
        var side = index - Stars / 2;
        return Picture(Icon.Star, 100 - 8 * Math.Abs(side)).Named($"star{index}").At(side * 104, 96 - 22 * side * side).Turned(-12 * side);
    }
}
