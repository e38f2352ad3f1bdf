using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quibblix.Desktop;

/// <summary>The host's own pictures: the square SVG files of the Icons folder.</summary>
static class Icons
{
    // A picture lives only as long as the document it came from.
    static readonly ConcurrentDictionary<string, SKSvg> Loaded = [];

    public static SKPicture Named(string name) => Loaded.GetOrAdd(name, Load).Picture!;

    static SKSvg Load(string name)
    {
        using var file = typeof(Icons).Assembly.GetManifestResourceStream(name + ".svg") ?? throw new ArgumentException($"No icon {name}.");
        return SKSvg.CreateFromStream(file);
    }
}
