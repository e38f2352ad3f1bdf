namespace Quibblix.Game.Meta;

/// <summary>Picks the page of a store that the store-or-chest button has opened.</summary>
public sealed class StoreOpenCtrl : Component
{
    const string RequestKey = "CallFromBackBtnStore";
    const int LevelsTurn = 1;
    const int NearlyAllOpen = 190;

    public required StoreManager sm;

    protected override void Begin()
    {
        if (App.Prefs.ReadText(RequestKey) != "Should")
            return;

        // Whoever loaded the store turns it to the coins after this, so the levels have to wait for that.
        if (App.Prefs.ReadInt("WhatShouldOpen") == LevelsTurn && DataManager.noOfLevelsOpened < NearlyAllOpen)
            After(0, sm.OpenLevel);
        App.Prefs.Remove(RequestKey);
    }
}
