/*
 * Runs Road.Through for the requested number of play positions, printing each position with its
 * level as the callback reports it, then the walk itself.
 */
using System.CommandLine;
using Quibblix.Playtest;

namespace Quibblix.Dev;

sealed class ThroughVerb : IVerb
{
    public Command Describe()
    {
        var positions = new Argument<int>("positions") { Description = "How many play positions to clear, from the first." };
        var command = new Command("through", "Play a new player's road from a fresh save: the language, the stories, the levels in play order.")
        {
            positions,
        };
        command.SetAction(parsed =>
        {
            var walk = Road.Through(parsed.GetRequiredValue(positions), (position, level) => Console.WriteLine($"position {position}: level {level}"));
            Console.WriteLine(walk);
            // A walk that stopped early gives exit code 1, so a calling script can detect it.
            return walk.Stopped is null ? 0 : 1;
        });
        return command;
    }
}
