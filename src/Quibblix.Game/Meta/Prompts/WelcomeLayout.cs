/*
 * Builds the first-run welcome as a hidden popup inside a controller node. FbPopUpCtrl shows the
 * popup once the language is confirmed, unless it has been closed before. The play button calls
 * CloseBtn, which stores that fact, spawns the confetti through SpwnCanvas and hides the popup.
 */
using static Quibblix.Game.Core.Widgets;
using static Quibblix.Game.Meta.RewardWidgets;

namespace Quibblix.Game.Meta;

/// <summary>How the first run's welcome looks: the brain throws down its challenge under the game's name.</summary>
static class WelcomeLayout
{
    /// <summary>The confetti that falls once the welcome is closed.</summary>
    public const string ShowerName = "WelcomeConfetti";

    const double ConfettiSeconds = 3;

    /// <summary>
    /// The pieces arrive in turn: the host at 0.15, the challenge at 0.5 and the play button at
    /// 0.8.
    /// </summary>
    static readonly Motion Entrance = Motion.Lasting(1.3).Play("logo", Logo.Arrive)
        .PopIn("host", 0.15, 0.4).PopIn("challenge", 0.5).PopIn("start", 0.8);

    static readonly Template Celebration = new(() =>
    {
        var shower = FullScreen(ShowerName, Confetti.Burst().At(0, 330)).Untouchable().With(new Layer(LayerOrder.Popup));
        // The shower discards itself at 2.9 seconds, a little before its motion ends, so nobody
        // else has to remove it.
        return shower.With(new StateMachine().State("fall", Motion.Lasting(ConfettiSeconds).Cue(ConfettiSeconds - 0.1, shower.Discard)));
    });

    /// <summary>The controller, holding the hidden welcome.</summary>
    public static Node Build()
    {
        var privacy = new ButtonClickFunction();
        // Made before the popup, which needs both its panel and its CloseBtn. The panel is hidden
        // until the controller's Begin turns it on.
        var welcome = new FbPopUpCtrl
        {
            androidPanel = Group("challenge", Bubble(600, 200, 0, Text("WelcomeText", 540, 170, 40))).At(0, 220).Hidden(),
        };
        // The privacy button is switched off when no address is set, as it would have nothing to
        // open.
        var popup = FullScreen("Welcome",
                Prop("scenery-meadow").Blocking(),
                Logo.Build().Scaled(0.9f).At(0, 410),
                Group("host", Brain.Figure().Scaled(1.45f).Looping(Brain.Wave)).At(0, -300),
                Prop("prize-chest").Scaled(0.66f).At(256, -270),
                Prop("gift-box").Scaled(0.52f).At(-284, -352),
                welcome.androidPanel,
                Group("start", TextButton("Play", "WelcomePlay", Palette.Sun, welcome.CloseBtn, 460, 124).Looping(Beckoning)).At(0, -450),
                TextButton("Privacy", "SettingsPrivacy", Palette.White, privacy.functioncall, 260, 72).At(0, -580)
                    .Also(button => button.Active = Addresses.PrivacyPolicy.Length > 0))
            .Hidden().With(new Layer(LayerOrder.Welcome), new StateMachine().State("enter", Entrance), privacy, new ReadingDirection());
        // The popup must stay the first child, because the controller finds it by that index.
        // SpwnCanvas must sit on the controller's own node, where CloseBtn looks for it.
        return Group("FirstRun", popup).With(welcome, new SpwnCanvas { canvas = Celebration });
    }
}
