/*
 * Shows the selector early, late and at the end of the levels, then each page of the tutorial with
 * its popup. Walk leaves the first level by BackButton, because Open needs the selector to be
 * there already.
 */
using Quibblix.Game.Core;

namespace Quibblix.Playtest;

/// <summary>The level selector, and the store and the tutorial that open from it.</summary>
sealed class SelectorTour : Tour
{
    protected override void Prepare(IPreferences stored)
    {
        stored.Write("OnceContinued", "Done");
        stored.Write("noOfLevelsOpened", 4);
        stored.Write("hintPoints", 1250);
    }

    protected override void Walk(Player player)
    {
        new FixtureLevel { OwnQuestion = true }.PutAt(0);
        player.Sees("loadingPanel").SeesNo("loadingPanel").Taps("BackButton").Waits(4.5).Notices("selector");
        // Four levels are opened, so the fifth card is the first closed one and brings up the
        // offers.
        player.Taps("Position5/card").Waits(0.6).Notices("offers");
        player.Taps("Offer20/Buy").Waits(0.6).Notices("offers short of coins").Taps("pnl_coins/Close");

        Open(player, 192).Notices("selector late");
        player.Taps("Position193/card").Waits(0.6).Notices("offers late").Taps("pnl_level/Close");
        // With all levels opened there is nothing left to sell, which the store's LevelsTab then
        // shows.
        Open(player, DataManager.LevelCount).Notices("selector end");
        player.Taps("StoreButton").Waits(0.6).Taps("LevelsTab").Notices("offers none left").Taps("pnl_level/Close");

        player.Taps("TutorialButton").Waits(0.8).Notices("tutorial 0");
        // Page 0 is noticed above, so index 0 taps Next first and then Page1/Tile4.
        foreach (var (index, button) in ((string[])["Tile4", "Hint", "Skip", "Restart", "Coins", "Back"]).Index())
        {
            player.Taps("Tutorial/Next").Waits(0.8).Notices($"tutorial {index + 1}");
            player.Taps($"Page{index + 1}/{button}").Waits(2.7).Notices($"tutorial {index + 1} popup");
        }
    }

    /// <summary>
    /// Moves progress by setting the fields directly, so the buttons must be refreshed to show it.
    /// For 192 opened, the current level number becomes 189.
    /// </summary>
    static Player Open(Player player, int positions)
    {
        (DataManager.noOfLevelsOpened, DataManager.levelNumber) = (positions, positions - 3);
        LevelSelector.instance.RefreshLevelButtons();
        return player.Waits(0.5);
    }
}
