using System.Reflection;

namespace Quibblix.Game.Core;

/// <summary>The levels that exist, by number. They are found by their attribute, so adding one edits no list.</summary>
public static class LevelCatalog
{
    /// <summary>The game's own assembly and, where the host ships it, the levels' one.</summary>
    /// <remarks>
    /// The levels build apart and may not be named from here, so their assembly is loaded by its name; a host without it
    /// (a test of the core alone) simply has no levels.
    /// </remarks>
    public static IReadOnlyList<Assembly> Assemblies { get; } = [typeof(LevelCatalog).Assembly, .. LevelsAssembly()];

    static readonly Dictionary<int, Type> BuiltIn = Assemblies.SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsDefined(typeof(LevelAttribute)))
        .ToDictionary(type => type.GetCustomAttribute<LevelAttribute>()!.Number);

    static readonly Dictionary<int, LevelScene?> StandIns = [];
    static SceneSet? scenes;

    /// <summary>The numbers of the levels the game ships with, in order.</summary>
    public static IEnumerable<int> Numbers => BuiltIn.Keys.Order();

    public static bool Has(int number) => Find(number) is not null;

    public static LevelScene? Find(int number) =>
        StandIns.TryGetValue(number, out var standIn) ? standIn
        : BuiltIn.TryGetValue(number, out var type) ? (LevelScene)Activator.CreateInstance(type)!
        : null;

    /// <summary>The level's solved scene, screen-sized.</summary>
    public static Node? SolvedPicture(int number) => Find(number)?.Solved().Untouchable();

    /// <summary>The level's picture hint, if it has one.</summary>
    public static Node? HintPicture(int number) => Find(number)?.HintPicture()?.Untouchable();

    /// <summary>Makes the scenes "level1" and so on known to a fresh stage.</summary>
    internal static void RegisterWith(SceneSet set)
    {
        scenes = set;
        StandIns.Clear();
        foreach (var number in BuiltIn.Keys)
            Register(number);
    }

    /// <summary>For tests: puts another level, or none, under a number until the game is next started.</summary>
    internal static void Substitute(int number, LevelScene? level)
    {
        StandIns[number] = level;
        Register(number);
    }

    static IEnumerable<Assembly> LevelsAssembly()
    {
        try
        {
            return [Assembly.Load(new AssemblyName("Quibblix.Levels"))];
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    static void Register(int number) => scenes!.Register("level" + number, () =>
    {
        var level = Find(number) ?? throw new InvalidOperationException($"There is no level {number}.");
        return [level.Build()];
    });
}
