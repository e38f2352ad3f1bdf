/*
 * Opens the desktop window on a save made for the given level and language, and returns the
 * window's exit code. An unknown level is refused with exit code 1 before any save is made.
 */
using System.CommandLine;
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Dev;

sealed class OpenVerb : IVerb
{
    public Command Describe()
    {
        var level = new Argument<int>("level");
        var language = new Option<int>("--language") { Description = "The language's number, 0 to 17." };
        var command = new Command("open", "Open the real window at a level, with a throwaway save.") { level, language };
        command.SetAction(parsed =>
        {
            // The host gets preferences alone, with no PreferencesFile beside them as KillVerb
            // passes.
            if (LevelCatalog.Has(parsed.GetValue(level)))
                return DesktopHost.Run(Saves.AtLevel(parsed.GetValue(level), parsed.GetValue(language)).Preferences);
            Console.Error.WriteLine($"There is no level {parsed.GetValue(level)}.");
            return 1;
        });
        return command;
    }
}
