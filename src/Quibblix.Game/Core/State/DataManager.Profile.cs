namespace Quibblix.Game.Core;

// Who the player is. Nobody ever signs in, so the account fields are only stored and read back.
public static partial class DataManager
{
    /// <summary>How many avatars, crowns and frames there are of each.</summary>
    public const int ProfileItemCount = 15;

    /// <summary>What the player has chosen in the profile.</summary>
    public static string avatarName = "", crownName = "", frameName = "", userName = "";

    /// <summary>Which avatars, crowns and frames are unlocked.</summary>
    public static bool[] ar_avatarUnlock = [], ar_crownUnlock = [], ar_frameUnlock = [];

    /// <summary>The device's identifier, once the main scene has started.</summary>
    public static string? deviceid;

    /// <summary>A detail of a signed-in account.</summary>
    public static string socialID = "", socialName = "", socialUniqueId = "", SocialUserNode = "",
        AccountUserNode = "", AccountUniqueId = "", AccountUserName = "", TempAccountId = "", AccountId = "";

    /// <summary>Whether the player is signed in.</summary>
    public static bool isSocialLoggedIn, isAccountLoggedIn;

    static void ResetProfile()
    {
        (avatarName, crownName, frameName, userName) = ("Avatar 1", "crown 1", "frame 1", "Guest");
        (ar_avatarUnlock, ar_crownUnlock, ar_frameUnlock) = (FirstTwoUnlocked(), FirstTwoUnlocked(), FirstTwoUnlocked());
        deviceid = null;
        socialID = "FB000001";
        socialName = socialUniqueId = SocialUserNode = AccountUserNode = AccountUniqueId = AccountUserName = TempAccountId = AccountId = "";
        isSocialLoggedIn = isAccountLoggedIn = false;
    }

    static bool[] FirstTwoUnlocked() => [true, true, .. new bool[ProfileItemCount - 2]];

    /// <summary>Loads or saves each text of the profile, so that the two directions share one list of keys.</summary>
    static void ForEachProfileText(TextTransfer transfer)
    {
        transfer("avatarName", ref avatarName);
        transfer("crownName", ref crownName);
        transfer("frameName", ref frameName);
        transfer("userName", ref userName);
        transfer("facebookID", ref socialID);
        transfer("facebookName", ref socialName);
        transfer("fbUniqueId", ref socialUniqueId);
        transfer("FbUserNode", ref SocialUserNode);
        transfer("AppleUserNode", ref AccountUserNode);
        transfer("AppleUniqueId", ref AccountUniqueId);
        transfer("AppleUserName", ref AccountUserName);
        transfer("TempAppleId", ref TempAccountId);
    }

    delegate void TextTransfer(string key, ref string value);
}
