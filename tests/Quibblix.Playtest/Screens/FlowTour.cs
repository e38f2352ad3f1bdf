/*
 * Walks one game from boot to its end panel and calls Notices under a name at each stop. With
 * OnceContinued stored, no language panel has to be answered first. Once play is up, Walk drives
 * the game manager directly to bring up marks, popups, a failed load and the end panel.
 */
using Quibblix.Game.Core;
using static Quibblix.Game.Core.DataManager;

namespace Quibblix.Playtest;

/// <summary>Boot, loading, the play interface with its marks, and the game manager's popups.</summary>
sealed class FlowTour : Tour
{
    protected override void Prepare(IPreferences stored) => stored.Write("OnceContinued", "Done");

    protected override void Walk(Player player)
    {
        SampleLevel.PutAt(0);
        player.Waits(0.9).Notices("boot");
        player.Sees("loadingPanel").Waits(0.3).Notices("loading");
        player.SeesNo("loadingPanel").Waits(0.2).Notices("play");

        gm.ShowImage(ImageType.Wrong, SpawnPosition.Center);
        player.Waits(0.7).Notices("cross").Waits(10.2);
        gm.ShowImageOnPosition(ImageType.Right, gm.canvas, ShiftArea.Top);
        player.Waits(0.4).Notices("tick and offered hint");

        (Node, string)[] popups =
        [
            (gm.noSkipLevel, "no skip"), (gm.noCoinPopup, "no coins"), (gm.assetDownloadingPopup, "download"),
            (gm.noInternetPopup, "no internet"), (gm.SharePopup, "share prompt"), (gm.loadingIAP, "loading overlay"),
        ];
        // Each popup is switched off before the next is switched on, so that no two are noticed
        // together.
        foreach (var (popup, name) in popups)
        {
            popup.Active = true;
            player.Waits(0.6).Notices(name);
            popup.Active = false;
        }

        // With null in place of the level at position 1, loading it ends in the failure notice,
        // whose ReturnButton is tapped below.
        LevelCatalog.Substitute(RandomSet0[1] + 1, null);
        gm.LoadLevel(1);
        player.Waits(1).Notices("loading failed").Taps("ReturnButton");

        player.Phone.Addresses["endPanel"] = "https://example.com";
        gm.lastlevel.CopyUnder(gm.Node);
        player.Waits(1.2).Notices("end");
    }
}
