namespace Quibblix.Game.Core;

public static partial class DataManager
{
    /// <summary>How many rewarded adverts a full allowance holds.</summary>
    public const int AdvertAllowance = 4;

    const int StartingCoins = 200;

    /// <summary>Replaces the state in memory with the stored one. A value out of range is brought back into it.</summary>
    public static void LoadData()
    {
        var prefs = App.Prefs;
        noOfLevelsOpened = Math.Clamp(prefs.ReadInt("noOfLevelsOpened", 1), 1, LevelCount);
        lastopenedlevel = Math.Clamp(prefs.ReadInt("lastopenedlevel"), 0, LevelCount - 1);
        coinsInHand = prefs.ReadInt("hintPoints", StartingCoins);

        ReadOrStore("freespin", 1);
        noadsshown = ReadOrStore("noofadsleft", AdvertAllowance);
        _freeHintCount = ReadOrStore("freeHintCount", 0);
        spinsInHand = prefs.ReadInt("spinsInHand", spinsInHand);
        // With no spin in hand and no timer running, the player would never get another.
        if (spinsInHand == 0 && prefs.ReadText("nextspintime").Length == 0)
            spinsInHand = 1;

        LoadOrder();
        FillHintData();
        LoadFlags("islevelplayed", ref islevelplayed);
        LoadFlags("isEventSend", ref isEventSend);
        LoadFlags("ar_avatarUnlock", ref ar_avatarUnlock);
        LoadFlags("ar_frameUnlock", ref ar_frameUnlock);
        LoadFlags("ar_crownUnlock", ref ar_crownUnlock);

        ForEachProfileText((key, ref value) => value = prefs.ReadText(key, value));
        LoadFlag("isFBLoggedIn", ref isSocialLoggedIn);
        LoadFlag("isAppleLoggedIn", ref isAccountLoggedIn);
        LoadFlag("AutoPlayNextLevel", ref AutoPlayNextLevel);
        LoadFlag("isVibrationOff", ref isVibrationOff);
        LoadFlag("isMuteSound", ref isMuteSound);
        LoadFlag("isMuteMusic", ref isMuteMusic);
    }

    /// <summary>The flags stored under the key, or null. The text ends in a separator, which reads as one more flag, a false one.</summary>
    public static bool[]? FillBoolArray(string prefKey) =>
        App.Prefs.Has(prefKey) ? [.. App.Prefs.ReadText(prefKey).Split('|').Select(part => part == "1")] : null;

    static void LoadFlags(string key, ref bool[] flags)
    {
        if (FillBoolArray(key) is not { } stored)
            return;
        // A text that was cut short speaks only for the flags it has.
        var present = stored[^1] ? stored.Length : stored.Length - 1;
        flags = present >= StoredLength(key) ? stored : [.. stored[..present], .. flags[present..]];
    }

    static void LoadFlag(string key, ref bool flag) => flag = App.Prefs.ReadInt(key, Digit(flag)) != 0;

    static int ReadOrStore(string key, int initial)
    {
        if (!App.Prefs.Has(key))
            App.Prefs.Write(key, initial);
        return App.Prefs.ReadInt(key, initial);
    }
}
