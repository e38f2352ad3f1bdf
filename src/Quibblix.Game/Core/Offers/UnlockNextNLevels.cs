namespace Quibblix.Game.Core;

/// <summary>An offer to open a number of further play positions for coins.</summary>
public sealed class UnlockNextNLevels : Component
{
    /// <summary>How many it opens; <see cref="DataManager.LevelCount"/> means all.</summary>
    public required int nooflevelstounlock;

    /// <summary>The price.</summary>
    public required int amount;

    /// <summary>How many positions are not open yet.</summary>
    public static int ClosedPositions => Math.Max(0, DataManager.LevelCount - DataManager.noOfLevelsOpened);

    /// <summary>The percentage saved on skipping the positions it would open now; not positive near the end, where few are left.</summary>
    public int Saving => Opens == 0 ? 0 : 100 - (int)Math.Ceiling(100.0 * amount / (Opens * GameManager.SkipPrice));

    int Opens => Math.Min(nooflevelstounlock, ClosedPositions);

    /// <summary>The offer's buy button.</summary>
    public void openpopup()
    {
        if (unlocklevelbuttonclick())
            DataManager.gm.LogEvent(
                nooflevelstounlock == DataManager.LevelCount ? "All_Levels_Unlock" : $"Unlock_next_{nooflevelstounlock}_Levels");
    }

    /// <summary>Buys the offer and closes the store, or shows how many coins are missing. Tells whether it was bought.</summary>
    public bool unlocklevelbuttonclick()
    {
        if (Opens == 0)
            return false;
        var store = Node.FindAbove<HideLevelUnlockOffers>()!.storemang;
        if (DataManager.coinsInHand < amount)
        {
            store.EnableCoinContent();
            store.cal_requredcoins(amount);
            return false;
        }
        DataManager.noOfLevelsOpened += Opens;
        DataManager.coinsInHand -= amount;
        DataManager.SaveData();
        DataManager.gm.Selector.RefreshLevelButtons();
        store.Node.Get<DestroyCanvas>().DestroyObject();
        SoundManager.instance.PlaySoundLayout2(InterfaceSounds.Unlock, 1);
        return true;
    }
}
