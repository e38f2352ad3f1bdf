/*
 * Starts the game and blocks until its window closes. The public entry points differ in where the
 * preferences live and meet in the internal Run, which opens the window, checks for a font, builds
 * the device and the desk, and starts the loop. A failed check returns 1 through Refuse; a
 * finished loop returns 0.
 */
using System.Runtime.InteropServices;

namespace Quibblix.Desktop;

/// <summary>Runs the game in a window. Each way in returns the process's exit code once the window has closed.</summary>
public static class DesktopHost
{
    /// <summary>Plays with the player's save file.</summary>
    public static int Run()
    {
        // Disposed only after the inner Run returns, so the file outlives the desk that commits to
        // it in each step.
        using var file = new PreferencesFile(PreferencesFile.UsualFolder, Console.WriteLine);
        return Run(file.Preferences, file, StagedGame.Start);
    }

    /// <summary>Plays with the given preferences, and neither reads nor writes a save file.</summary>
    public static int Run(MemoryPreferences preferences) => Run(preferences, null, StagedGame.Start);

    internal static int Run(IPreferences preferences, PreferencesFile? file, Func<Device, IPhoneGame> start)
    {
        using var window = GameWindow.Open(Environment.GetEnvironmentVariable("QUIBBLIX_RENDERER"));
        if (window is null)
            return Refuse("there is no display to open a window on.");
        window.Present((canvas, _) => canvas.Clear(Palette.Backdrop));
        if (!Fonts.AnyInstalled)
            return Refuse("no font is installed (on Debian: apt-get install fonts-quicksand).");

        // Device and desk must share this one instance: the desk steps and draws the sheet and
        // notices of the services that the device carries.
        var services = new DesktopServices(new SystemShell(), Settings.Read(Settings.UsualPath, Console.WriteLine), new(preferences));
        var device = new Device
        {
            Preferences = preferences,
            Now = () => DateTime.Now,
            Dice = new(Random.Shared.Next()),
            Services = services,
            Log = Console.WriteLine,
            Info = new(OperatingSystem: RuntimeInformation.OSDescription),
        };
        device.Log(window.IsOnGraphicsCard ? "window: drawing with GL" : "window: drawing in software");
        window.SetIcon(Icons.Named("Quibblix"));

        // Declared after the window, so it is disposed first.
        using var speaker = Speaker.Open(device);
        var desk = new Desk(device, services, start, file);
        desk.Controls.FullScreenAsked += window.ToggleFullScreen;
        new GameLoop(window, desk, speaker).Run();
        return 0;
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Quibblix cannot start: {reason}");
        return 1;
    }
}
