/*
 * Starts the built program as a process of its own and judges it from outside, by its output, its
 * save file and its exit code. Start gives each run its display, its data folder and its fonts
 * through environment variables.
 */
namespace Quibblix.Desktop.Tests;

/// <summary>The program that players start.</summary>
public sealed class ExecutableTests : IDisposable
{
    readonly Scratch scratch = new();

    [LinuxFact]
    public void It_opens_its_window_plays_without_a_sound_device_saves_and_ends_cleanly()
    {
        using var display = new XDisplay();
        using var game = Start(display.Name);
        // The key must not be sent before the game runs, so the test first waits for this line.
        game.AwaitLine(line => line.StartsWith("sound: playing in silence"), "the game start");
        // The inner command waits for the visible window and yields its id; the outer one focuses
        // it and presses Down, which turns the volume to 9.
        display.Do($"windowfocus --sync {display.Do("search --sync --onlyvisible --name Quibblix")} key Down");

        var save = scratch["Quibblix/preferences.json"];
        Eventually.True(() => File.Exists(save) && File.ReadAllText(save).Contains("\"DeskVolume\": 9"));
        game.Terminate();
        Assert.Equal((0, ""), game.AwaitExit());
    }

    [LinuxFact]
    public void With_no_display_it_says_so_in_one_line()
    {
        using var game = Start(display: null);
        Assert.Equal((1, "Quibblix cannot start: there is no display to open a window on.\n"), game.AwaitExit());
    }

    [LinuxFact]
    public void With_no_font_it_says_so_in_one_line()
    {
        var empty = scratch.Folder;
        // The scratch folder is the sole font folder named here, and it holds no font.
        File.WriteAllText(scratch["fonts.conf"], $"<fontconfig><dir>{empty}</dir><cachedir>{empty}</cachedir></fontconfig>");
        using var display = new XDisplay();
        using var game = Start(display.Name, scratch["fonts.conf"]);
        var (code, errors) = game.AwaitExit();
        Assert.Equal(1, code);
        Assert.Matches("^Quibblix cannot start: no font .*\n$", errors);
    }

    public void Dispose() => scratch.Dispose();

    RunningGame Start(string? display, string? fonts = null) =>
        new("Quibblix", ("DISPLAY", display), ("XDG_DATA_HOME", scratch.Folder), ("FONTCONFIG_FILE", fonts));
}
