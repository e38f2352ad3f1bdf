namespace Quibblix.Game.Core;

// What is going on right now. None of it is stored.
public static partial class DataManager
{
    /// <summary>The controller of the main scene, from the moment that scene wakes.</summary>
    public static GameManager gm = null!;

    /// <summary>The input gate of the levels: set when a level is won or left, cleared when one loads.</summary>
    public static bool isCompleted;

    /// <summary>The success or hint panel owns the screen, so marks and level sounds are ignored.</summary>
    public static bool isLevelSucessActive;

    /// <summary>The tutorial hand may show; a restart clears it.</summary>
    public static bool isTutorial;

    /// <summary>The selector has not yet been built in this run.</summary>
    public static bool isPlayingFirstTime;

    /// <summary>The loaded level has been fitted to the screen; the share prompt stays away while it is set.</summary>
    public static bool IsSpecialLevel;

    /// <summary>The store was opened from the hint panel.</summary>
    public static bool isSceneLoadedFrom_Hint;

    /// <summary>The handshake between the hint and skip panels and the advert hooks.</summary>
    public static bool adsshown, hintclicked, skipclicked, adsbtnclicked;

    /// <summary>The promotion panel has been shown in this run.</summary>
    public static bool SelfAdsShown;

    /// <summary>A popup scene has closed in this run.</summary>
    public static bool dailyRewardShown;

    /// <summary>Whether the wheel's button has been pressed in this run.</summary>
    public static bool SpinOver;

    static void ResetRunningGame()
    {
        gm = null!;
        isCompleted = isLevelSucessActive = IsSpecialLevel = isSceneLoadedFrom_Hint = false;
        adsshown = hintclicked = skipclicked = adsbtnclicked = SelfAdsShown = dailyRewardShown = SpinOver = false;
        isTutorial = isPlayingFirstTime = true;
    }
}

/// <summary>Which mark to show: the tick or the cross.</summary>
public enum ImageType { Right, Wrong }

/// <summary>Where to show a mark.</summary>
public enum SpawnPosition { TouchArea, Center }

/// <summary>Which way to move a mark by one world unit.</summary>
public enum ShiftArea { None, Left, Right, Top, Bottom }
