using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quibblix.Game.Core;

/// <summary>
/// The game's SVG pictures, by file name without its ending. Where several files share a name, the one nearest the calling code is
/// meant, so every level can have its own "box". A level's pictures are its own: from elsewhere they need their folder in the name.
/// </summary>
public static class Art
{
    // Keyed by the project's folder and the path in it, "/Quibblix.Levels/L014BiggerFamily/Art/boy", as the callers' paths read.
    static readonly Dictionary<string, (Assembly Home, string Name)> Resources = LevelCatalog.Assemblies
        .SelectMany(assembly => assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".svg", StringComparison.Ordinal))
            .Select(name => (Key: $"/{assembly.GetName().Name}/{name.Replace('\\', '/')[..^4]}", Value: (assembly, name))))
        .ToDictionary(pair => pair.Key, pair => pair.Value);

    static readonly ConcurrentDictionary<(string Name, string Caller), Rig> Requests = [];
    static readonly ConcurrentDictionary<string, Rig> Rigs = [];

    /// <summary>A picture as one still drawing.</summary>
    public static Drawing Drawing(string name, [CallerFilePath] string caller = "") => Rig(name, caller).Whole;

    /// <summary>A picture with its joints. It is read once.</summary>
    public static Rig Rig(string name, [CallerFilePath] string caller = "") =>
        Requests.GetOrAdd((name, caller), static request => Recoloured(request.Name, [], request.Caller));

    /// <summary>A picture with some of its colours, given as they are written in the file, swapped for others.</summary>
    public static Rig Recoloured(string name, (string From, string To)[] swaps, [CallerFilePath] string caller = "")
    {
        var path = Resolve(name, caller);
        return Rigs.GetOrAdd(path + string.Concat(swaps), _ => Engine.Rig.FromSvg(Swap(Read(path), swaps)));
    }

    /// <summary>The text of a picture's file.</summary>
    public static string Source(string name, [CallerFilePath] string caller = "") => Read(Resolve(name, caller));

    /// <summary>The full names of the pictures in a folder and below it.</summary>
    public static IEnumerable<string> Under(string folder) =>
        Resources.Keys.Where(path => path.StartsWith($"/{GameFolder}/{folder}/", StringComparison.Ordinal))
            .Select(path => path[(GameFolder.Length + 2)..]);

    static string Resolve(string name, string caller)
    {
        caller = caller.Replace('\\', '/');
        var home = caller.LastIndexOf("/Quibblix.", StringComparison.Ordinal) is >= 0 and var start ? caller[start..] : "/";
        var nearest = Resources.Keys
            .Where(path => path.EndsWith("/" + name, StringComparison.Ordinal))
            .Select(path => (Path: path, Shared: path.Split('/').Zip(home.Split('/')).TakeWhile(pair => pair.First == pair.Second).Count()))
            .Where(found => !IsLevelOwn(found.Path) || found.Shared > 2 || name.Contains('/'))
            .GroupBy(found => found.Shared, found => found.Path)
            .MaxBy(group => group.Key)?.ToList() ?? throw new KeyNotFoundException($"There is no picture \"{name}\".");
        return nearest is [var only] ? only : throw new KeyNotFoundException($"\"{name}\" could be {string.Join(" or ", nearest)}.");
    }

    static string Read(string path)
    {
        var (home, resource) = Resources[path];
        using var reader = new StreamReader(home.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    const string GameFolder = "Quibblix.Game";

    // A level's own folder, "/Quibblix.Levels/L014BiggerFamily/…", as against the levels' shared kit.
    static bool IsLevelOwn(string path) =>
        path.StartsWith("/Quibblix.Levels/L", StringComparison.Ordinal) && path.Length > 18 && char.IsAsciiDigit(path[18]);

    // By way of placeholders, so that two colours can trade places.
    static string Swap(string svg, (string From, string To)[] swaps)
    {
        for (var i = 0; i < swaps.Length; i++)
            svg = svg.Replace(swaps[i].From, $"\0{i}\0", StringComparison.OrdinalIgnoreCase);
        for (var i = 0; i < swaps.Length; i++)
            svg = svg.Replace($"\0{i}\0", swaps[i].To, StringComparison.Ordinal);
        return svg;
    }
}
