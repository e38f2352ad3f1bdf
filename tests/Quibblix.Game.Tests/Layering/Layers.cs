using System.Text.RegularExpressions;

namespace Quibblix.Game.Tests.Layering;

/// <summary>Which way references may run between the namespaces of the game: each layer names only the layers below it.</summary>
static partial class Layers
{
    // The levels' own namespaces: one to a level.
    [GeneratedRegex(@"^Quibblix\.Levels\.L\d+(\.|$)")]
    private static partial Regex OneLevel();

    /// <summary>The rule that a reference from a type in one namespace to a type in another breaks, or null if it breaks none.</summary>
    public static string? Broken(string from, string to)
    {
        if (In(from, "Quibblix.Engine") && (In(to, "Quibblix.Game") || IsLevels(to) || In(to, "Quibblix.Desktop")))
            return "the engine names nothing else of ours";
        if ((In(from, "Quibblix.Game") || IsLevels(from)) && In(to, "Quibblix.Desktop"))
            return "the game knows nothing of the window";
        if (In(from, "Quibblix.Game.Core") && (In(to, "Quibblix.Game.Kit") || In(to, "Quibblix.Game.Meta") || IsLevels(to)))
            return "the core names neither the kit, nor the meta game, nor a level: App wires them in through the core's interfaces";
        if (In(from, "Quibblix.Game.Kit") && IsLevels(to))
            return "the kit names no level";
        if (In(from, "Quibblix.Game.Meta") && IsLevels(to))
            return "the meta game names no level";
        if (In(to, "Quibblix.Levels.Kit") && !IsLevels(from))
            return "only levels name the levels' kit";
        if (Level(from) is { } level && Level(to) is { } other && level != other)
            return "no level names another";
        return null;
    }

    /// <summary>The rule broken by a level that names a type of the game's insides, which it reaches only through LevelScript.</summary>
    public static string? PastTheDoor(string from, string toType) =>
        IsLevels(from) && toType is "Quibblix.Game.Core.GameManager" or "Quibblix.Game.App"
            ? "a level reaches the game only through LevelScript and the kit"
            : null;

    /// <summary>Whether a namespace is the given one or lies inside it.</summary>
    static bool In(string name, string outer) => name == outer || name.StartsWith(outer + ".", StringComparison.Ordinal);

    static bool IsLevels(string name) => In(name, "Quibblix.Levels");

    static string? Level(string name) => OneLevel().Match(name) is { Success: true } found ? found.Value.TrimEnd('.') : null;
}
