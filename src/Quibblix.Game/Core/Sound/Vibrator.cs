namespace Quibblix.Game.Core;

/// <summary>The only way in which the game vibrates, so that the setting is always obeyed.</summary>
public static class Vibrator
{
    const int ShortMilliseconds = 250;

    /// <summary>Vibrates once, briefly unless a length is given.</summary>
    public static void Vibrate(int milliseconds = ShortMilliseconds)
    {
        if (!DataManager.isVibrationOff)
            App.Device.Services.Vibrate(milliseconds);
    }

    /// <summary>Ends a vibration that is under way.</summary>
    public static void Cancel() => App.Device.Services.Vibrate(0);
}
