/*
 * Plays each chosen script in a new Player at its level; LevelChoice catches what the script
 * throws and counts it as failed.
 */
using System.CommandLine;
using Quibblix.Playtest;

namespace Quibblix.Dev;

sealed class PlayVerb : IVerb
{
    public Command Describe() =>
        LevelChoice.Verb("play", "Run play scripts, with no window and faster than real time.", (script, language) =>
    {
        using var player = Player.AtLevel(script.Level, language);
        script.Play(player);
    });
}
