namespace Quibblix.Game.Core;

public static partial class DataManager
{
    /// <summary>Stores progress, coins, hints and profile. The sound and vibration settings are stored by their switches.</summary>
    public static void SaveData()
    {
        var prefs = App.Prefs;
        if (prefs.ReadInt("noOfLevelsOpened") < noOfLevelsOpened)
            prefs.Write("noOfLevelsOpened", noOfLevelsOpened);
        lastopenedlevel = levelNumber;
        prefs.Write("lastopenedlevel", levelNumber);

        prefs.Write("spinsInHand", spinsInHand);
        prefs.Write("noofadsleft", noadsshown);
        prefs.Write("freeHintCount", _freeHintCount);
        prefs.Write("AutoPlayNextLevel", Digit(AutoPlayNextLevel));

        SaveHintData();
        SaveBoolArray(islevelplayed, "islevelplayed");
        SaveBoolArray(isEventSend, "isEventSend");
        SaveBoolArray(ar_avatarUnlock, "ar_avatarUnlock");
        SaveBoolArray(ar_frameUnlock, "ar_frameUnlock");
        SaveBoolArray(ar_crownUnlock, "ar_crownUnlock");

        ForEachProfileText((key, ref value) => prefs.Write(key, value));
        prefs.Write("AppleId", AccountId);
        prefs.Write("isFBLoggedIn", Digit(isSocialLoggedIn));
        prefs.Write("isAppleLoggedIn", Digit(isAccountLoggedIn));
    }

    /// <summary>Stores flags as "1|0|0|": one for each play position, or for each profile item under an unlock key.</summary>
    public static void SaveBoolArray(bool[] boolArray, string prefKey) =>
        App.Prefs.Write(prefKey, string.Concat(boolArray.Take(StoredLength(prefKey)).Select(flag => flag ? "1|" : "0|")));

    static int StoredLength(string key) => key.EndsWith("Unlock", StringComparison.Ordinal) ? ProfileItemCount : LevelCount;

    static int Digit(bool flag) => flag ? 1 : 0;
}
