using Quibblix.Game.Core;

namespace Quibblix.Playtest;

/// <summary>The first run's language panel, and the list that the settings open.</summary>
sealed class LanguageTour : Tour
{
    protected override void Walk(Player player)
    {
        SampleLevel.PutAt(0);
        player.Sees("Languages 1").Waits(0.4).Notices("languages opening").Waits(1).Notices("languages");
        player.Taps("Continue").Sees("loadingPanel").SeesNo("loadingPanel");

        player.Find("PopupCanvas").Add(LanguagePanel.Settings()).Active = true;
        player.Waits(0.6).Notices("languages in settings");
    }
}
