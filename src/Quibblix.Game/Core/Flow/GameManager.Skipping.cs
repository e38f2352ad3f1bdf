/*
 * Takes the player on from an unsolved level. NextButtonPress sends the last position to the end
 * panel and the others to SkipButtonPress, which needs enough coins or an open next position to
 * start continueskip. That job swaps the levels, and charges and saves only when the skip opens a
 * new position.
 */
namespace Quibblix.Game.Core;

// A skip opens the next position without marking this one played. Everything is checked before anything changes.
public sealed partial class GameManager
{
    /// <summary>What it costs to skip to a position that is not open yet.</summary>
    public const int SkipPrice = 500;

    Job? skipping;

    /// <summary>
    /// Positions count from 0 but noOfLevelsOpened is a count: at position 4 the next is 5, open
    /// once the count is 6.
    /// </summary>
    static bool IsNextPositionOpen => DataManager.noOfLevelsOpened >= DataManager.levelNumber + 2;

    /// <summary>The skip button.</summary>
    public void NextButtonPress()
    {
        if (!TakesButtons || skipping is { IsRunning: true })
            return;
        if (DataManager.levelNumber < DataManager.LevelCount - 1)
        {
            SkipButtonPress();
            return;
        }
        DataManager.levelNumber = DataManager.LevelCount;
        ShowEnd();
    }

    void SkipButtonPress()
    {
        if (DataManager.coinsInHand >= SkipPrice || IsNextPositionOpen)
            skipping = Run(continueskip());
        else
            noSkipLevel.Active = true;
    }

    IEnumerable<Wait> continueskip()
    {
        if (paused)
            yield return Wait.Until(() => !paused);
        // The level may have been solved or left during the wait, so the button's test is
        // repeated.
        if (!TakesButtons)
            yield break;
        ClosePanels();

        var next = DataManager.levelNumber + 1;
        if (!HasPacksFor(next))
        {
            assetDownloadingPopup.Active = true;
            yield break;
        }
        UnloadLevel();
        if (!LevelCatalog.Has(DataManager.shuffleArray[next] + 1))
        {
            ShowLoadingFailed();
            yield break;
        }

        // Read before levelNumber moves, or it would ask about the position after next.
        var mustPay = !IsNextPositionOpen;
        DataManager.levelNumber = next;
        if (mustPay)
        {
            DataManager.noOfLevelsOpened = next + 1;
            DataManager.coinsInHand -= SkipPrice;
            DataManager.SaveData();
        }
        Audio.EnDisableLevelAudio(true);
        DataManager.isTutorial = true;
        minigameshownonce = false;
        LoadLevel();
        Run(enum_coinDicresAfterLoading());
    }
}
