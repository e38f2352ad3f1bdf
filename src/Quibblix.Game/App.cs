namespace Quibblix.Game;

/// <summary>The running game: what static code such as the saved state needs to reach the device.</summary>
public static class App
{
    /// <summary>The device the game runs on.</summary>
    public static Device Device { get; internal set; } = null!;

    /// <summary>The player's stored state.</summary>
    public static IPreferences Prefs => Device.Preferences;

    /// <summary>Writes one line to the debug log.</summary>
    public static void Log(string line) => Device.Log(line);
}
