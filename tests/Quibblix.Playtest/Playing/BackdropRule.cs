using Quibblix.Game.Core;
using Quibblix.Game.Kit;

namespace Quibblix.Playtest;

/// <summary>
/// No two levels within five play positions of each other open on the same backdrop in the same look, so that a player going on
/// from level to level keeps seeing new pictures. It holds for the default order; docs/scenery.md states it for the people who
/// add levels.
/// </summary>
public static class BackdropRule
{
    public const int Reach = 5;

    /// <summary>A level at its play position, counted from 1, and the backdrops it opens on.</summary>
    public sealed record Stand(int Position, int Level, IReadOnlyList<Backdrop> Backdrops);

    /// <summary>Every built level, in the order it is played, with what its scene shows when it opens.</summary>
    public static List<Stand> OfTheGame()
    {
        using var game = Player.AtLevel(LevelCatalog.Numbers.First());
        return [.. LevelCatalog.Numbers.Select(level => new Stand(Saves.PositionOf(level) + 1, level, OpeningBackdrops(level))).OrderBy(stand => stand.Position)];
    }

    /// <summary>
    /// The backdrops of the level's freshly built scene that are on show: a hidden one waits for later in the level. Scenes read
    /// their texts as they are built, so the game must be running.
    /// </summary>
    public static IReadOnlyList<Backdrop> OpeningBackdrops(int level)
    {
        var scene = LevelCatalog.Find(level)!;
        return [.. scene.Build().Subtree().Where(IsShown).SelectMany(node => node.Components.OfType<Backdrop>())];
    }

    /// <summary>Each pair of levels that break the rule, said so that whoever adds the later one can mend it.</summary>
    public static IEnumerable<string> Clashes(IReadOnlyList<Stand> stands)
    {
        var ordered = stands.OrderBy(stand => stand.Position).ToList();
        for (var i = 0; i < ordered.Count; i++)
            foreach (var later in ordered.Skip(i + 1).TakeWhile(later => later.Position - ordered[i].Position <= Reach))
                foreach (var shared in later.Backdrops.Where(backdrop => ordered[i].Backdrops.Any(backdrop.LooksLike)).DistinctBy(backdrop => backdrop.ToString()))
                    yield return $"Levels {ordered[i].Level} (position {ordered[i].Position}) and {later.Level} (position {later.Position}) both open on "
                        + $"{shared}. {Free(later, shared, ordered)} {Free(ordered[i], shared, ordered)}";
    }

    // The looks of the shared scenery that no level within reach of this one opens on.
    static string Free(Stand stand, Backdrop shared, List<Stand> stands)
    {
        if (!shared.Shared)
            return $"Level {stand.Level} could stand on another picture.";
        var taken = stands.Where(other => other != stand && Math.Abs(other.Position - stand.Position) <= Reach)
            .SelectMany(other => other.Backdrops).Where(backdrop => backdrop.Shared && backdrop.Place == shared.Place)
            .Select(backdrop => backdrop.Look);
        var free = Scenery.Looks(shared.Place).Except(taken).Select(look => new Backdrop(shared.Place, look, shared: true).ToString()).ToList();
        return free.Count == 0
            ? $"No look of {shared.Place} is free near level {stand.Level}: it could stand on another scenery."
            : $"Free for level {stand.Level}: {string.Join(", ", free)}.";
    }

    static bool IsShown(Node node) => node.Active && node.Visible && node.Alpha > 0 && (node.Parent is not { } parent || IsShown(parent));
}
