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
    public static string facebookID = "", facebookName = "", fbUniqueId = "", FbUserNode = "",
        AppleUserNode = "", AppleUniqueId = "", AppleUserName = "", TempAppleId = "", AppleId = "";

    /// <summary>Whether the player is signed in.</summary>
    public static bool isFBLoggedIn, isAppleLoggedIn;

    static void ResetProfile()
    {
        (avatarName, crownName, frameName, userName) = ("Avatar 1", "crown 1", "frame 1", "Guest");
        (ar_avatarUnlock, ar_crownUnlock, ar_frameUnlock) = (FirstTwoUnlocked(), FirstTwoUnlocked(), FirstTwoUnlocked());
        deviceid = null;
        facebookID = "FB000001";
        facebookName = fbUniqueId = FbUserNode = AppleUserNode = AppleUniqueId = AppleUserName = TempAppleId = AppleId = "";
        isFBLoggedIn = isAppleLoggedIn = false;
    }

    static bool[] FirstTwoUnlocked() => [true, true, .. new bool[ProfileItemCount - 2]];

    /// <summary>Loads or saves each text of the profile, so that the two directions share one list of keys.</summary>
    static void ForEachProfileText(TextTransfer transfer)
    {
        transfer("avatarName", ref avatarName);
        transfer("crownName", ref crownName);
        transfer("frameName", ref frameName);
        transfer("userName", ref userName);
        transfer("facebookID", ref facebookID);
        transfer("facebookName", ref facebookName);
        transfer("fbUniqueId", ref fbUniqueId);
        transfer("FbUserNode", ref FbUserNode);
        transfer("AppleUserNode", ref AppleUserNode);
        transfer("AppleUniqueId", ref AppleUniqueId);
        transfer("AppleUserName", ref AppleUserName);
        transfer("TempAppleId", ref TempAppleId);
    }

    delegate void TextTransfer(string key, ref string value);
}
