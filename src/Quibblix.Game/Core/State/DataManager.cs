namespace Quibblix.Game.Core;

/// <summary>The state the whole game shares. Everything reads and writes it directly, on the one thread the game has.</summary>
public static partial class DataManager
{
    /// <summary>The current play position, from 0. It is <see cref="LevelCount"/> once the last level has been left forwards.</summary>
    public static int levelNumber;

    /// <summary>How many play positions are open.</summary>
    public static int noOfLevelsOpened;

    /// <summary>The play position at the last save.</summary>
    public static int lastopenedlevel;

    /// <summary>By play position: it has been completed once.</summary>
    public static bool[] islevelplayed = [];

    /// <summary>By play position: it has been shown once.</summary>
    public static bool[] isEventSend = [];

    /// <summary>The most coins a player can hold. It is far enough below the integer limit that no payment can wrap round.</summary>
    public const int MostCoins = 9_999_999;

    /// <summary>The coin balance, always within 0 and <see cref="MostCoins"/>. Check it before charging, all the same.</summary>
    public static int coinsInHand { get; set => field = Math.Clamp(value, 0, MostCoins); }

    /// <summary>Free turns of the spin wheel.</summary>
    public static int spinsInHand;

    /// <summary>Free coin rewards already taken in the store.</summary>
    public static int _freeHintCount;

    /// <summary>Rewarded adverts left in the current allowance.</summary>
    public static int noadsshown;

    /// <summary>How often the store has opened in this run.</summary>
    public static int store_opencount;

    /// <summary>The player's settings.</summary>
    public static bool isMuteSound, isMuteMusic, isVibrationOff, AutoPlayNextLevel;

    static DataManager() => Reset();

    /// <summary>Returns to the state of a process that has just started.</summary>
    internal static void Reset()
    {
        levelNumber = lastopenedlevel = _freeHintCount = store_opencount = 0;
        noOfLevelsOpened = spinsInHand = 1;
        islevelplayed = new bool[LevelCount];
        isEventSend = new bool[LevelCount];
        coinsInHand = 1000;
        noadsshown = AdvertAllowance;
        isMuteSound = isVibrationOff = false;
        isMuteMusic = AutoPlayNextLevel = true;
        levelHints = [];
        SetShuffle = null;
        Array.Clear(shuffleArray);
        ResetRunningGame();
        ResetProfile();
        ResetPacks();
    }
}
