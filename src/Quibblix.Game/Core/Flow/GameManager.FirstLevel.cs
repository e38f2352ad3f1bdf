namespace Quibblix.Game.Core;

// The game has no title screen: it opens on the level the player last started.
public sealed partial class GameManager
{
    /// <summary>The preference that holds the play position whose scene last finished loading.</summary>
    public const string StartPositionKey = "levelToLoadInitialy";

    /// <summary>The preference that is "True" until a first level has finished loading.</summary>
    public const string FirstRunKey = "LoadFirtLevel";

    /// <summary>While this says so, the run's first level is not loaded.</summary>
    public Func<bool> IsFirstLevelHeld = static () => false;

    /// <summary>Opens the run's first level after so many seconds.</summary>
    public void WaitAndLoad(float time) => Run(enum_LoadLevel(time));

    IEnumerable<Wait> enum_LoadLevel(float time)
    {
        yield return Wait.Seconds(time);
        while (IsFirstLevelHeld())
            yield return Wait.NextStep;
        var stored = App.Prefs.ReadText(FirstRunKey) == "True" ? 0 : App.Prefs.ReadInt(StartPositionKey);
        LoadLevel(Math.Clamp(stored, 0, DataManager.noOfLevelsOpened - 1));
    }
}
