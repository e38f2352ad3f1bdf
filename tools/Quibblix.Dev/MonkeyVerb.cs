/*
 * Runs one Monkey round per minute asked for, each with its own seed, and counts the rounds that
 * throw. A failing round does not stop the others, but it makes the exit code 1.
 */
using System.CommandLine;
using Quibblix.Playtest;

namespace Quibblix.Dev;

sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "The first round's seed; each further round takes the next." };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of game time, one to a round.", DefaultValueFactory = _ => 60 };
        var command = new Command("monkey", "Send seeded random input to every level and screen.") { seed, minutes };
        command.SetAction(given =>
        {
            // Range takes a start and a count: seed 5 with 3 minutes plays rounds 5, 6 and 7.
            var failed = Enumerable.Range(given.GetValue(seed), given.GetValue(minutes)).Count(round => !Survives(round));
            Console.WriteLine($"{given.GetValue(minutes) - failed} passed, {failed} failed");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    static bool Survives(int seed)
    {
        try
        {
            Monkey.Round(seed);
            return true;
        }
        catch (Exception failure)
        {
            // The message is itself the command that plays this one round again, since a round
            // depends on its seed.
            Console.WriteLine($"./dev monkey --seed {seed} --minutes 1 fails in {Game.Core.DataManager.gm?.levelToUnload}: {failure}");
            return false;
        }
    }
}
