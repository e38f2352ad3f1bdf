/*
 * Adds the settings, rewards and prompts to a main scene that is already loaded. FitInto works
 * through the selector, the success panel and the first-run welcome, filling in fields and
 * callbacks of the game's own controllers on the way.
 */
using static Quibblix.Game.Core.Widgets;
using static Quibblix.Game.Meta.RewardWidgets;

namespace Quibblix.Game.Meta;

/// <summary>Fits the settings, the rewards and the prompts into the main scene.</summary>
public static class RewardScreens
{
    /// <summary>Call it once the main scene is loaded, before its first level is.</summary>
    public static void FitInto(GameManager gm)
    {
        FitSelector(gm.levelSelector);
        FitSuccessPanel(gm.PanelLevelSucess.Get<LevelSuccess>());
        FitFirstRun(gm);
    }

    static void FitSelector(Node selector)
    {
        var settings = DockButton("SettingsButton", Icon.Settings, Palette.Violet, SettingsLayout.Template);
        SelectorLayout.AddToDock(selector, settings, first: true);
        SelectorLayout.AddToDock(selector, DockButton("ShareButton", Icon.Share, Palette.Green, ShareLayout.Template).As(out var share));
        // Both glints start hidden and are handed to the daily bonus controller below.
        share.Add(Glint(36, 40, 0).Hidden().As(out var shareGlint));
        selector["StoreButton"].Add(Glint(36, 40, 1).Hidden().As(out var storeGlint));
        selector.Holding(
            WheelLayout.Timer().At(108, 486),
            DailyBonusLayout.Build().Its(out DailyBonusCtrl bonus));
        (bonus.prt_spin, bonus.prt_chest) = (shareGlint, storeGlint);
    }

    static void FitSuccessPanel(LevelSuccess success)
    {
        success.Node["share"].Add(ShareLayout.SuccessButton());
        success.RatePrompt = success.Node.Add(PromptLayout.RateUs().Its(out CloseRatePrompt rating));
        // The success panel passes the play position through this delegate, which lets the rating
        // popup drop its close button before it is shown.
        success.checkforlevels = rating.checkforlevels;

        // Without an address the prompt would interrupt the game seven times to lead nowhere.
        if (Addresses.Community.Length > 0)
            success.CommunityPrompt = success.Node.Add(PromptLayout.Community(Addresses.Community));
    }

    static void FitFirstRun(GameManager gm)
    {
        // The static instance outlives its scene, and a new controller takes over only when it
        // finds none. It must be cleared before the new welcome is added, or that welcome would do
        // nothing.
        FbPopUpCtrl.Instance = null;
        gm.Node.Scene!.Root.Add(WelcomeLayout.Build());
        // Read afresh at each call, so the hold ends as soon as closing the welcome writes the
        // key.
        gm.IsFirstLevelHeld = static () => !App.Prefs.Has(FbPopUpCtrl.ClosedKey);
        // At 2 the tutorial has already followed the welcome, so it is not built again.
        if (App.Prefs.ReadInt(FbPopUpCtrl.ClosedKey) < 2)
            gm.paneltutorial = gm.Node.Add(TutorialLayout.Build(closed: tutorial => tutorial.Active = false).Hidden());
    }

    static Node DockButton(string name, Icon icon, Tone tone, Template popup)
    {
        // One loader serves as the click's target and as a component of the button.
        var loader = new SpwnCanvas { canvas = popup };
        return IconButton(name, icon, tone, loader.SpawnCanvas, 92).With(loader);
    }
}
