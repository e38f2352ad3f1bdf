using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quibblix.Game.Core;

/// <summary>
/// The game's SVG pictures, by file name without its ending. Where several files share a name, the one nearest the calling code is
/// meant, so every level can have its own "box". A level's pictures are its own: from elsewhere they need their folder in the name.
/// </summary>
public static class Art
{
    static readonly Dictionary<string, string> Resources = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(name => name.EndsWith(".svg", StringComparison.Ordinal))
        .ToDictionary(name => "/" + name.Replace('\\', '/')[..^4]);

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
        Resources.Keys.Where(path => path.StartsWith($"/{folder}/", StringComparison.Ordinal)).Select(path => path[1..]);

    static string Resolve(string name, string caller)
    {
        caller = caller.Replace('\\', '/');
        var home = caller.LastIndexOf("Quibblix.Game/", StringComparison.Ordinal) is >= 0 and var start ? caller[(start + 13)..] : "/";
        var nearest = Resources.Keys
            .Where(path => path.EndsWith("/" + name, StringComparison.Ordinal))
            .Select(path => (Path: path, Shared: path.Split('/').Zip(home.Split('/')).TakeWhile(pair => pair.First == pair.Second).Count()))
            .Where(found => !found.Path.StartsWith("/Levels/", StringComparison.Ordinal) || found.Shared > 2 || name.Contains('/'))
            .GroupBy(found => found.Shared, found => found.Path)
            .MaxBy(group => group.Key)?.ToList() ?? throw new KeyNotFoundException($"There is no picture \"{name}\".");
        return nearest is [var only] ? only : throw new KeyNotFoundException($"\"{name}\" could be {string.Join(" or ", nearest)}.");
    }

    static string Read(string path)
    {
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(Resources[path])!);
        return reader.ReadToEnd();
    }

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
