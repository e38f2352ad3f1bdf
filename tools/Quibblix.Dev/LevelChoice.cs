/*
 * Builds the command for verbs that run some work on chosen play scripts. The verb supplies only
 * the work; an exception from it marks that level as failed, the remaining levels still run, and
 * any failure makes the exit code 1.
 */
using System.CommandLine;
using Quibblix.Playtest;

namespace Quibblix.Dev;

/// <summary>What the verbs that work on "N…|all" share.</summary>
static class LevelChoice
{
    /// <summary>A verb that does something with each chosen play script, and ends on the count of those that passed and failed.</summary>
    public static Command Verb(string name, string description, Action<PlayScript, int> work)
    {
        var levels = new Argument<string[]>("levels") { Description = "Level numbers, or \"all\".", Arity = ArgumentArity.OneOrMore };
        var language = new Option<int>("--language") { Description = "The language's number, 0 to 17." };
        var command = new Command(name, description) { levels, language };
        command.SetAction(parsed =>
        {
            // "all" counts only when it stands alone; next to other arguments it is parsed as a
            // number and fails.
            var chosen = parsed.GetRequiredValue(levels) is ["all"]
                ? [.. PlayScript.All.Select(script => $"{script.Level}")] : parsed.GetRequiredValue(levels);
            // The parsing happens inside the guarded work, so a bad number or a level with no
            // script is one more failure and does not end the run.
            var failed = chosen.Count(level => !Passes(level, () => work(PlayScript.For(int.Parse(level)), parsed.GetValue(language))));
            Console.WriteLine($"{chosen.Length - failed} passed, {failed} failed");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    static bool Passes(string level, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            // The first stack frame in a file ending in Play.cs is the script's own line, which is
            // what helps with a PlayFailure; other exceptions are printed whole.
            var line = failure.StackTrace?.Split('\n').FirstOrDefault(frame => frame.Contains("Play.cs", StringComparison.Ordinal));
            Console.WriteLine($"level {level}: {(failure is PlayFailure ? $"{failure.Message}\n{line}" : failure)}");
            return false;
        }
    }
}
