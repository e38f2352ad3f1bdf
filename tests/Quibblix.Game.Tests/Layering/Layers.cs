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

    /// <summary>
    /// The rule broken by a level that names a type of the game beyond its door, or null. The door is a list of what is allowed: the
    /// game's kit, and of the core only what a scene is built from. What the levels once reached past it is named with the verb to use.
    /// </summary>
    public static string? PastTheDoor(string from, string toType)
    {
        if (!IsLevels(from) || !In(toType, "Quibblix.Game") || In(toType, "Quibblix.Game.Kit"))
            return null;
        var type = toType.Split('+')[0];
        if (SceneParts.Contains(type))
            return null;
        return Instead.TryGetValue(type, out var verb)
            ? $"a level reaches the game only through LevelScript and the kit: {verb}"
            : "a level reaches the game only through LevelScript and the kit, and the core only for what a scene is built from";
    }

    /// <summary>The types of the core that a scene is built from, which levels may name.</summary>
    static readonly HashSet<string> SceneParts =
    [
        .. new[]
        {
            "LevelScene", "LevelAttribute", "Stagecraft", "AlphaVideoPlayer", "Art", "IFitsOwnScreen", "ITakesBackButton", "ShiftArea",
            "Palette", "Tone", "Icon", "Widgets", "Words", "LocalizedText", "Language", "Brain", "HudLayout", "Marks", "InterfaceSounds",
        }.Select(name => "Quibblix.Game.Core." + name),
    ];

    /// <summary>What a level uses in place of the game's insides that levels once named.</summary>
    static readonly Dictionary<string, string> Instead = new()
    {
        ["Quibblix.Game.Core.DataManager"] =
            "LevelScript's IsCompleted, IsPanelShown, IsHintBought, IsSoundOff and IsVibrationOff, and the level's own fields for its flags",
        ["Quibblix.Game.Core.SoundManager"] = "Audio, the level's channels",
        ["Quibblix.Game.Core.LocalisationManager"] = "LevelScript.LanguageCode, and OwnQuestion or Words.Localised for texts",
        ["Quibblix.Game.Core.LevelHint"] = "LevelScript.IsHintBought",
        ["Quibblix.Game.Core.LevelSelector"] = "nothing: a level never opens the selector",
        ["Quibblix.Game.Core.LevelSuccess"] = "Finish, and IsSuccessShown to know that the panel is up",
        ["Quibblix.Game.Core.GameManager"] = "Finish, Restart, Reload, Cross, Tick, Overlay, Vibrate, IsCovered",
        ["Quibblix.Game.App"] = "LevelScript.Device for the phone, and LevelScript's verbs for the game",
        ["Quibblix.Game.Core.LevelCatalog"] = "nothing: a level never reaches another level, but through LevelLinks",
    };

    /// <summary>Whether a namespace is the given one or lies inside it.</summary>
    static bool In(string name, string outer) => name == outer || name.StartsWith(outer + ".", StringComparison.Ordinal);

    static bool IsLevels(string name) => In(name, "Quibblix.Levels");

    static string? Level(string name) => OneLevel().Match(name) is { Success: true } found ? found.Value.TrimEnd('.') : null;
}
